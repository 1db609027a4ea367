namespace Kelm.Game.Staff;

/// <summary>A manager's open reports, each of which costs efficiency.</summary>
public sealed class ReportInfo(int managerId)
{
    // The part of a report that is waiting to become a whole one.
    private double reportTimer;

    public ReportInfo(ReportInfoSave save)
        : this(save.managerId)
    {
        ReportCount = save.reportCount;
        reportTimer = save.reportTimer;
    }

    public int ManagerId { get; } = managerId;
    public int ReportCount { get; private set; }

    public void AddReports(int count)
    {
        if (count == 0)
            return;
        ReportCount += count;
        GameEvents.OnReportCountChanged(ReportCount - count, ReportCount, this);
    }

    /// <summary>Returns how many there were to remove.</summary>
    public int RemoveReports(int count)
    {
        var removed = Math.Min(count, ReportCount);
        if (removed == 0)
            return 0;
        AddReports(-removed);
        GameEvents.OnSecretaryReportHandled(Math.Abs(removed));
        return removed;
    }

    public void UpdateReports(double deltaReport)
    {
        reportTimer += deltaReport;
        var whole = (int)reportTimer;
        if (whole < 1)
            return;
        AddReports(whole);
        reportTimer -= whole;
    }

    public ReportInfoSave GetSave() => new() { managerId = ManagerId, reportCount = ReportCount, reportTimer = reportTimer };
}
