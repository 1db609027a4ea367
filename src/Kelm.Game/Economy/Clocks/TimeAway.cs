using R3;

namespace Kelm.Game.Economy;

/// <summary>
/// The seconds away that one service has yet to catch up with. Every absence is counted exactly once, however long
/// the service takes to get ready and however many pauses come meanwhile.
/// </summary>
public sealed class TimeAway : GameElement
{
    private int seconds;

    /// <summary>The time away is known and waits to be taken.</summary>
    public bool IsDue { get; private set; }

    /// <summary>False from launch, and from each pause, until the time away has been taken.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>Follows pauses and resumes until the result is disposed.</summary>
    public IDisposable Track() => Disposable.Combine(GameEvents.Pause.Subscribe(OnPause), GameEvents.Resume.Subscribe(OnResume));

    public int Take()
    {
        var taken = seconds;
        seconds = 0;
        IsDue = false;
        IsSettled = true;
        return taken;
    }

    private void OnPause()
    {
        IsDue = false;
        IsSettled = false;
    }

    private void OnResume()
    {
        seconds += Services.SleepService.SleepInterval;
        IsDue = true;
    }
}
