namespace Kelm.Game.Investors;

// PENDING(data): the real service; this bank stays closed and saves nothing.
public sealed class BankService : GameBehaviour, IBankService
{
    public int CurrentBankLevel => 0;
    public BankLevelData? LevelData => null;
    public bool IsOpened => false;
    public bool IsFull => false;
    public int CoinsAccumulatedCount => 0;
    public int TimeToNextCoin => 0;
    public float TimerFromLastCollect => 0;
    public int NextLevel => 1;
    public bool HasAccumulatedCoins => false;
    public float ProfitTimer => 0;
    public Option<TimeSpan> TimeToFullBank => default;
    public bool IsAvailableNextLevel => false;

    public void Setup(object? data) { }
    public void Accumulate(int coins) { }
    public void CollectAccumulated(int count) { }
    public void OpenBank() { }
    public void OpenNextLevel() { }
    public bool IsMaxLevel(int level) => false;
    public TimeSpan SpanWhenBankBeFull() => TimeSpan.Zero;
}
