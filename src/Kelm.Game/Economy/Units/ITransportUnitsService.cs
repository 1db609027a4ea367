namespace Kelm.Game.Economy;

/// <summary>The live and broken units of every generator, and their wear from Mars on.</summary>
public interface ITransportUnitsService : IGameService
{
    bool IsLoaded { get; }

    /// <summary>The wear of the last time away has been applied.</summary>
    bool IsWakeUpCompleted { get; }

    /// <summary>How many generators own units.</summary>
    int TotalCountOfGenerators { get; }

    TransportUnitInfo GetUnit(int generatorId);
    int GetUnitLiveCount(int generatorId);
    int GetUnitBrokenedCount(int generatorId);
    int GetUnitTotalCount(int generatorId);
    bool HasUnits(int generatorId);

    /// <summary>Whether every generator that owns units has at least so many.</summary>
    bool IsCountOfUnitsForGeneratorsGreaterOrEqualThan(int number);

    int GetUnitsWhichCanBroke(int generatorId);
    float GetUnitsBrokenedPerHour(MechanicData? mechanicData, int count);
    void AddLiveUnits(int generatorId, int count);

    /// <summary>Returns how many units were repaired.</summary>
    int Repair(int generatorId, int count);

    void ForceBroke(int generatorId, int count);
}
