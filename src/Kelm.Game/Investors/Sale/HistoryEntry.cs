namespace Kelm.Game.Investors;

/// <summary>One past sale; the interval is the seconds since the sale before it.</summary>
public sealed record HistoryEntry(int PlanetId, double Securities, int Interval)
{
    public HistoryEntry(HistoryEntrySave save) : this(save.planetId, save.securities, save.interval)
    {
    }

    public HistoryEntrySave GetSave() => new() { planetId = PlanetId, securities = Securities, interval = Interval };
}
