namespace Kelm.Game.Staff;

/// <summary>A saved service whose staff work on a tick, and catch up once on the time the player was away.</summary>
public abstract class StaffService : SaveableGameBehaviour
{
    private const float TickSeconds = 1;

    private readonly UpdateTimer timer = new();
    private readonly TimeAway timeAway = new();

    /// <summary>All the time away has been worked off.</summary>
    public bool IsWakeUpCompleted => timeAway.IsSettled;

    /// <summary>The tick while the management screen shows the staff at work.</summary>
    protected virtual float WatchedTickSeconds => TickSeconds;

    protected virtual bool CanWork => IsLoaded && ResourceService.IsLoaded && GameMode.IsGame;

    /// <summary>Whatever has to happen to the company before this staff can catch up has happened.</summary>
    protected abstract bool CanCatchUp { get; }

    public virtual void Setup(object? data = null) => timer.Setup(TickSeconds, UpdateOnInterval);

    public override void ResetFull() => LoadDefaults();

    public override void ResetByPlanets() => LoadDefaults();

    public override void ResetByWinGame() => LoadDefaults();

    protected abstract void UpdateOnInterval(float seconds);

    protected virtual void OnCaughtUp()
    {
    }

    protected bool CanRecruit(int managerId, int coins, out KelmError error)
    {
        if (!Services.ManagerService.IsHired(managerId))
            error = KelmError.ManagerNotHired;
        else
            error = Player.IsEnoughCoins(coins) ? KelmError.Ok : KelmError.NoEnoughCoins;
        return error == KelmError.Ok;
    }

    protected override void OnEnable()
    {
        UntilDisabled(timeAway.Track());
        Listen(GameEvents.ViewShowed, view => SetTick(view, WatchedTickSeconds));
        Listen(GameEvents.ViewHided, view => SetTick(view, TickSeconds));
    }

    protected override void OnUpdate()
    {
        if (!CanWork)
            return;
        if (timeAway.IsDue && CanCatchUp)
        {
            UpdateOnInterval(timeAway.Take());
            OnCaughtUp();
        }

        timer.Update();
    }

    private void SetTick(ViewType view, float seconds)
    {
        if (view == ViewType.ManagementView)
            timer.SetInterval(seconds);
    }
}
