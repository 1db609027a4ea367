namespace Kelm.Tools;

/// <summary>What happened in one run. Times count from the first launch.</summary>
internal sealed class Journal(int seed)
{
    public int Seed => seed;
    public List<Visit> Visits { get; } = [];
    public List<(TimeSpan Time, int Planet)> Sales { get; } = [];
    public Dictionary<int, TimeSpan> Arrivals { get; } = [];
    public Dictionary<int, TimeSpan> FirstOwned { get; } = [];
    public HashSet<int> BestBuys { get; } = [];
    public HashSet<(int Planet, int Generator)> Researched { get; } = [];
    public SortedDictionary<string, int> CoinPurchases { get; } = [];
    public List<string> LessonsLeft { get; set; } = [];
    public TimeSpan? FirstManager { get; set; }
    public TimeSpan? Win { get; set; }
    public TimeSpan LongestWait { get; set; }
    public int GoodsOwned { get; set; }
    public int CoinsEarned { get; set; }
    public double LargestAmount { get; set; }

    /// <summary>A logged error or a dead end, either of which ends the run.</summary>
    public string? Failure { get; set; }
}
