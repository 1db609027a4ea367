namespace Kelm.Game.Staff;

/// <summary>Runs the permanent mechanics, who repair broken transport units and keep others from breaking.</summary>
public interface IMechanicService : IGameService
{
    /// <summary>Units wear, and mechanics matter, from Mars on.</summary>
    bool IsUnlocked { get; }

    /// <summary>Work cycles per second.</summary>
    float ServiceSpeed { get; }

    int ReparedViewCount { get; }

    MechanicInfo? GetMechanic(int id);
    int GetMechanicCount(int generatorId);
    int GetNextMechanicPrice(int generatorId);
    bool IsAllowBuyMechanic(int generatorId, out KelmError error);
    KelmError BuyMechanic(int generatorId);
    void AddMechanic(int generatorId, int count);

    /// <summary>The live units that wear cannot break; at least one.</summary>
    int GetServicedUnitCount(int generatorId);

    int ForceRepair(int generatorId, int countToRepair);

    void AddRepairedViewCount(int count);
    void ResetRepairedViewCount();
}
