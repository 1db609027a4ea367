namespace Kelm.Game.Staff;

/// <summary>Sells temporary mechanics, each of whom repairs one batch of units.</summary>
public interface ITempMechanicService : IJobService
{
    double GetTempMechanicPrice(GeneratorInfo generator);
    IReadOnlyDictionary<string, TempMechanicInfo> GetMechanics(int generatorId);
}
