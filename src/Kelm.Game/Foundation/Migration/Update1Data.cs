using System.Text.Json.Nodes;

namespace Kelm.Game.Foundation;

/// <summary>The shape in which the older game stored all progress under "playerData".</summary>
public sealed class Update1Data
{
    public double StoredBalance { get; init; }
    public double Investors { get; init; }
    public double GlobalProfitMultiplier { get; init; }
    public double GlobalTimeMultiplier { get; init; }
    public double PermanentProfitMultiplier { get; init; }
    public double PermanentSpeedMultiplier { get; init; }
    public bool HasMicromanager { get; init; }
    public bool IsQuickBuyResearched { get; init; }
    public int AvailableRewards { get; init; }
    public int Level { get; init; }
    public int CurrentXP { get; init; }
    public List<int>? EnhancedGenerators { get; init; }
    public Dictionary<int, double>? TimeMultiplier { get; init; }
    public Dictionary<int, double>? ProfitMultipliers { get; init; }
    public Dictionary<int, double>? PermanentTimeMultipliers { get; init; }
    public Dictionary<int, double>? PermanentProfitMultipliers { get; init; }
    public List<int>? EarnedBadges { get; init; }

    /// <summary>Today's record shares the key but no member; read as this one it would empty the wallet.</summary>
    public static bool IsOldFormat(string text) =>
        Json.Read<JsonObject>(text) is { } stored && typeof(Update1Data).GetProperties().Any(old => stored.ContainsKey(old.Name));
}
