/*
 * Reads the service's remaining seconds every quarter second, beginning at start, and hides the
 * label once they reach zero. It handles no presses and changes only the label it is given.
 */
namespace Kelm.Game.Store;

/// <summary>Shows on the main screen's button how long the doubling lasts.</summary>
public sealed class X2TimeLeft : GameBehaviour
{
    private readonly UpdateTimer updateTimer = new();
    private readonly Countdown countdown = new();

    public required Label TimeText { get; init; }

    protected override void OnStart() => updateTimer.Setup(0.25f, _ => Refresh(), invokeImmediatly: true);

    protected override void OnUpdate() => updateTimer.Update();

    private void Refresh()
    {
        var seconds = Services.X2ProfitService.AvailableAfterInterval;
        TimeText.Node.SetActive(seconds > 0);
        countdown.Show(TimeText, TimeSpan.FromSeconds(seconds));
    }
}
