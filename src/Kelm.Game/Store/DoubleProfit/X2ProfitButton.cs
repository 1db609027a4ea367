/*
 * Reads the service's remaining seconds four times a second and hides the label when none are
 * left. A press only asks ViewService for the window; the video is started from there.
 */
namespace Kelm.Game.Store;

/// <summary>Opens the double-profit window from the main screen, and shows how long the doubling lasts.</summary>
public sealed class X2ProfitButton : GameBehaviour
{
    private readonly UpdateTimer updateTimer = new();
    private readonly Countdown countdown = new();

    public required Button Button { get; init; }
    public required Label TimeText { get; init; }

    protected override void OnStart()
    {
        Button.OnClick(() => ViewService.Show(ViewType.X2ProfitView));
        // The immediate first call sets the label without waiting a quarter second.
        updateTimer.Setup(0.25f, _ => Refresh(), true);
    }

    protected override void OnUpdate() => updateTimer.Update();

    private void Refresh()
    {
        var seconds = Services.X2ProfitService.AvailableAfterInterval;
        TimeText.Node.SetActive(seconds > 0);
        countdown.Show(TimeText, TimeSpan.FromSeconds(seconds));
    }
}
