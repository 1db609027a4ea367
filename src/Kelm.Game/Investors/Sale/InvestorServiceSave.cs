using static Kelm.Game.Foundation.RecordCheck;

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

    public string? Fault() => First(
        NotBelowZero(effectiveness), Count(triesCount), Balance(lastSellSecuritiesOnCurrentPlanet), Each(history));
}

public sealed class HistoryEntrySave : IRecordCheck
{
    public int planetId;
    public double securities;
    public int interval;

    public string? Fault() => First(Planet(planetId), Balance(securities));
}
