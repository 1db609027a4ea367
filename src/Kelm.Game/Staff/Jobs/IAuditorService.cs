namespace Kelm.Game.Staff;

/// <summary>Sells auditors, each of whom works off one batch of reports.</summary>
public interface IAuditorService : IJobService
{
    double GetAuditorPrice(GeneratorInfo generator);
    IReadOnlyDictionary<string, Auditor> GetAuditors(int generatorId);
}
