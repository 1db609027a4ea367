namespace Kelm.Game.Investors;

/// <summary>The coin bank: bought with coins, it fills over time up to a capacity.</summary>
public interface IBankService : IGameService
{
    /// <summary>Zero while the bank is closed.</summary>
    int CurrentBankLevel { get; }
    BankLevelData? LevelData { get; }
    bool IsOpened { get; }
    bool IsFull { get; }
    int MaxCapacity { get; }
    void Accumulate(int coins);
    void CollectAccumulated(int count);
    int CoinsAccumulatedCount { get; }
    void OpenBank();
    void OpenNextLevel();
    int TimeToNextCoin { get; }
    float TimerFromLastCollect { get; }
    bool IsMaxLevel(int level);
    int NextLevel { get; }
    bool HasAccumulatedCoins { get; }
    TimeSpan SpanWhenBankBeFull();
    float ProfitTimer { get; }

    /// <summary>The time until a coin would overflow the store; none while the bank is closed.</summary>
    Option<TimeSpan> TimeToFullBank { get; }
    bool IsAvailableNextLevel { get; }
}
