/*
 * Shows the time until the current offer expires, refreshed on each update, and reports to the
 * tutorial when enabled.
 */
namespace Kelm.Game.Store;

/// <summary>Counts down the time left to claim today's bonus.</summary>
public sealed class DailyBonusScreen : GameBehaviour
{
    private readonly Countdown countdown = new();

    public required Label TimerLabel { get; init; }
    public required Node TimeRemainingPanel { get; init; }

    protected override void OnEnable() => GameEvents.OnTutorialEvent(new TutorialEventData(TutorialEventName.DailyBonusOpened));

    protected override void OnUpdate()
    {
        var record = Player.LegacyPlayerData;
        countdown.Show(TimerLabel, record.CurrentOfferExpires - Clock.LocalNow);
        // The label is updated before this test, so it is current even on the last pass.
        if (!record.DailyBonusGathered)
            return;
        TimeRemainingPanel.SetActive(false);
        // With the bonus gathered there is nothing left to count, so the component switches itself
        // off.
        Enabled = false;
    }
}
