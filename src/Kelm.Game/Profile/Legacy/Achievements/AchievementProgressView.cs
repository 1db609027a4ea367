/*
 * Copies the tracker's completed share into the bar's fill on every fixed update.
 */
namespace Kelm.Game.Profile;

public sealed class AchievementProgressView : Component
{
    public required AchievementTracker Tracker { get; init; }
    public required Image ProgressBar { get; init; }

    protected override void OnFixedUpdate() => ProgressBar.FillAmount = Tracker.PercentCompletion;
}
