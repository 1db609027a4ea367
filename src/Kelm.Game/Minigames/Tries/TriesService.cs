/*
 * Keeps a count of tries, a maximum and the time of the next refill, and reports changes through
 * events that the subclass supplies. AddTries, RemoveTries and the refill all go through SetTries,
 * which raises its event only when the count really changes. After Setup, OnUpdate drives a timer
 * that calls RefillIfDue every two seconds.
 */
namespace Kelm.Game.Minigames;

/// <summary>A saved counter of tries, which refills once it is empty and its cool-down is over.</summary>
public abstract class TriesService : SaveableGameBehaviour, ITriesService
{
    private const float CheckSeconds = 2;

    private readonly UpdateTimer refillTimer = new();

    public int TriesCount { get; protected set; }
    public int NextTriesUpdateTime { get; protected set; }
    public int MaxTries { get; protected set; }
    public int SpinCounter { get; protected set; }
    public bool HasTries => TriesCount > 0;

    protected abstract int Cooldown { get; }
    protected abstract GameEvent<int, int> TriesChanged { get; }
    protected abstract GameEvent<int, int> MaxTriesChanged { get; }
    protected virtual int RefillCount => MaxTries;

    public void Setup(object? data) => refillTimer.Setup(CheckSeconds, _ => RefillIfDue(), invokeImmediatly: true);

    public void AddMaxTries(int count)
    {
        MaxTries += count;
        if (count != 0)
            MaxTriesChanged.Raise(MaxTries - count, MaxTries);
    }

    public void AddTries(int count) => SetTries(TriesCount + count);

    /// <summary>
    /// Restarts the cool-down on each removal, even while tries remain; the refill still waits
    /// until none are left.
    /// </summary>
    public virtual void RemoveTries(int count)
    {
        SpinCounter += count;
        // Set before SetTries, so that a listener to the change already reads the new refill time.
        NextTriesUpdateTime = TimeService.UnixTimeInt + Cooldown;
        SetTries(TriesCount - count);
    }

    public void SetTries(int count)
    {
        var old = TriesCount;
        TriesCount = count;
        if (old != count)
            TriesChanged.Raise(old, count);
    }

    public void ResetNextTriesTime() => NextTriesUpdateTime = TimeService.UnixTimeInt;

    public override void ResetFull() => LoadDefaults();

    public override void ResetByWinGame() => LoadDefaults();

    protected override void OnUpdate() => refillTimer.Update();

    private void RefillIfDue()
    {
        // The comparison is strict: a refill set for second 100 comes when the clock reads 101 or
        // later.
        if (IsLoaded && !HasTries && NextTriesUpdateTime < TimeService.UnixTimeInt)
            SetTries(RefillCount);
    }
}
