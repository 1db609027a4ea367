namespace Kelm.Game.Investors;

public sealed class InvestorServiceSave : IRecordCheck
{
    public float effectiveness;
    public bool isFirstInvestorsScreenShowed;
    public int allowSellTime;
    public List<HistoryEntrySave>? history;
    public int startTime;
    public int triesCount;
    public bool isAlreadySolded;
    public int timeOfAlertBlockedByStatus;
    public double lastSellSecuritiesOnCurrentPlanet;

    // The sums of a sale follow the balance tables, which may take them anywhere; only what is counted is checked.
    public void Limit(RecordLimits limits)
    {
        limits.Count(ref triesCount, "lbl_value_sales_left");
        limits.Each(history);
    }
}

public sealed class HistoryEntrySave : IRecordCheck
{
    public int planetId;
    public double securities;
    public int interval;

    public void Limit(RecordLimits limits) => limits.Planet(ref planetId, "lbl_value_sale_planet");
}
