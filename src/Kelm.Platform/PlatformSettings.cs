namespace Kelm.Platform;

/// <summary>What differs between installations: read from settings.json, KELM_ variables and the command line.</summary>
public sealed class PlatformSettings
{
    /// <summary>The address of every server that runs in process. The name is reserved and never resolves.</summary>
    public const string LocalServer = "http://local.invalid";

    private const double LongestTimeout = 3600;

    /// <summary>Places the console button and the other hidden controls.</summary>
    public bool Developer { get; set; }

    public string TimeServer { get; set; } = LocalServer;

    public string BalanceServer { get; set; } = LocalServer;

    /// <summary>Reads every balance table from its shipped file and never asks the balance server.</summary>
    public bool BalanceFromFiles { get; set; }

    /// <summary>Scheme and host, to which "/api/promocode" is appended.</summary>
    public string PromoServer { get; set; } = LocalServer;

    /// <summary>Seconds that a request to a server may take before it counts as not answering.</summary>
    public double ServerTimeout
    {
        get;
        set => field = value is > 0 and <= LongestTimeout
            ? value
            : throw new InvalidDataException($"ServerTimeout must be a number of seconds above 0 and at most {LongestTimeout}.");
    } = 8;

    // Unset credentials are random for each run: only the in-process servers need to know them.
    public string ServerLogin { get; set; } = RandomHex(12);

    public string ServerPassword { get; set; } = RandomHex(24);

    public string ServerKey { get; set; } = RandomHex(29);

    public string VideoApplicationKey { get; set; } = RandomHex(48).ToLowerInvariant();

    /// <summary>The coins that the in-process promo server pays for each code.</summary>
    public Dictionary<string, int> PromoCodes { get; } = [];

    public string LevelBoardId { get; set; } = "kelm-board-level-1";

    public string TimePlayedBoardId { get; set; } = "kelm-board-time-01";

    /// <summary>One id for each position of the achievement table; see <see cref="AchievementId"/>.</summary>
    public List<string> AchievementIds { get; } = [];

    public string FirstNetworkPackage { get; set; } = "";

    public string FirstNetworkAppLink { get; set; } = "";

    public string FirstNetworkPage { get; set; } = "";

    public string SecondNetworkPage { get; set; } = "";

    public string SiblingAppId { get; set; } = "kelm.harbour";

    /// <summary>The packages that count as installed.</summary>
    public List<string> InstalledApps { get; } = [];

    public string AchievementId(int position) =>
        position < AchievementIds.Count ? AchievementIds[position] : $"kelm-achieved-{position:0000}";

    private static string RandomHex(int length) => System.Security.Cryptography.RandomNumberGenerator.GetHexString(length);
}
