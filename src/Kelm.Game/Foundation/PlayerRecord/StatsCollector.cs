using System.Text.Json;

namespace Kelm.Game.Foundation;

/// <summary>Named statistics, written to the store after every change.</summary>
public sealed class StatsCollector
{
    public const string Key = "STATS_COLLECTOR";
    private static readonly RunLocal<StatsCollector> Current = new(() => new StatsCollector());

    private Dictionary<string, double>? stats;

    public static StatsCollector Instance => Current.Value;

    // Read on first use, so that a change made while loading cannot overwrite the stored map with an empty one.
    public Dictionary<string, double> Stats => stats ??= ReadStored();

    /// <summary>An unknown name reads as 0.</summary>
    public double this[string key]
    {
        get => Stats.GetValueOrDefault(key);
        set
        {
            Stats[key] = value;
            Save();
        }
    }

    public void CollectCustom(string statName) => this[statName]++;

    public void Load() => stats = ReadStored();

    /// <summary>Every purchase counts, so the text is made later, from a copy, on the store's thread.</summary>
    public void Save()
    {
        if (Cheats.NoPrefSave)
            return;
        var record = new StatsSave { Stats = new(Stats) };
        Prefs.SetStringLater(Key, () => Json.Write(record));
    }

    private static Dictionary<string, double> ReadStored() => StoredRecord.Read<StatsSave>(Key)?.Stats ?? [];

    private sealed class StatsSave
    {
        public required Dictionary<string, double> Stats
        {
            get;
            init => field = value ?? throw new JsonException("The statistics are null.");
        }
    }
}
