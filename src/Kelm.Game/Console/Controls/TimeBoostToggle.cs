/*
 * Ties a toggle to the time service: OnStart shows the current state and attaches the listener,
 * and OnUpdate drives the timer that refreshes the real time.
 */
namespace Kelm.Game.Console;

/// <summary>Switches the time acceleration. It hides itself on its first frame, until something activates it again.</summary>
public sealed class TimeBoostToggle : GameBehaviour
{
    private readonly UpdateTimer timer = new();

    public required Toggle Toggle { get; init; }
    public required Label ToggleText { get; init; }
    public required Label RealtimeText { get; init; }

    private ITimeChangeService TimeChange => Services.TimeChangeService;

    protected override void OnStart()
    {
        // Shows the service's state without reporting it as a change made by the user.
        Toggle.SetIsOnWithoutNotify(TimeChange.IsEnabled);
        ShowFactor();
        Toggle.SetListener(isOn =>
        {
            TimeChange.SetEnabled(isOn);
            Sounds.PlayOneShot(SoundName.Click);
            ShowFactor();
        });
        timer.Setup(1, _ => RealtimeText.Text = KelmUtils.FormatTimeWithColon(TimeChange.RealTime), invokeImmediatly: true);
        Node.SetActive(false);
    }

    protected override void OnUpdate() => timer.Update();

    /// <summary>
    /// Reads the toggle, so it must run after each change: with a TimeMult of 4, on gives "TIME X4"
    /// and off "TIME X1".
    /// </summary>
    private void ShowFactor() => ToggleText.Text = $"TIME X{(Toggle.IsOn ? TimeChange.TimeMult : 1)}";
}
