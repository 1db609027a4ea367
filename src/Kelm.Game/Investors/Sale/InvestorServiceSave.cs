namespace Kelm.Game.Investors;

public sealed class InvestorServiceSave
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
}

public sealed class HistoryEntrySave
{
    public int planetId;
    public double securities;
    public int interval;
}
