namespace Kelm.Game.Data;

/// <summary>The game-wide values of "Data/defaults". Times are in seconds.</summary>
public sealed class DefaultSettings
{
    public int startCoins;
    public double startCompanyCash;
    public float x20BoostActiveInterval;
    public float x20BoostStartCooldown;
    public List<int> moduleIds = [];
    public int teleporterId;
    public int maxBankCount;

    /// <summary>Automatic rounds shorter than this are paid in batches of this length.</summary>
    public float minManualGeneratorInterval;
    public int maxTriesSlots;
    public int maxTriesSplit;
    public int baseWinCoinReward;

    /// <summary>No cap: the "highest balance so far" that a fresh wallet starts with.</summary>
    public double defaultMaxCurrency;
    public string androidRateLink = "";
    public string supportLink = "";
    public int slots_cooldown;
    public int runner_cooldown;
}
