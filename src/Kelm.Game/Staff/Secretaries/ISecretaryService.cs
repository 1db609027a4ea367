namespace Kelm.Game.Staff;

/// <summary>Turns the managers' fatigue into reports, and runs the secretaries who work them off.</summary>
public interface ISecretaryService : IGameService
{
    bool IsLoaded { get; }

    /// <summary>Reports handled by anyone since the last reset.</summary>
    int HandledViewReportsCount { get; }

    ReportInfo GetReportInfo(int managerId);
    int GetReportCount(int managerId);

    /// <summary>The reports that a change of efficiency makes; none for a rise.</summary>
    double GetReportsAdded(int generatorId, double managerEfficiencyChange);

    /// <summary>The efficiency that one open report costs. It falls as the fleet grows.</summary>
    double GetEfficiencyChangeForOneReport(int generatorId);

    void ForceAddReports(int managerId, int reportsCount);
    int ForceHandle(int managerId, int countToHandle);

    SecretaryInfo GetSecretaryInfo(int generatorId);
    int GetSecretaryCount(int generatorId);

    /// <summary>Work cycles per second.</summary>
    float GetSecretarySpeed(int generatorId);

    int GetNextSecretaryPrice(int generatorId);
    bool IsAllowBuySecretary(int managerId, out KelmError error);
    KelmError BuySecretary(int generatorId);

    void AddHandledViewReportsCount(int count);
    void ResetHandledViewReportsCount();
}
