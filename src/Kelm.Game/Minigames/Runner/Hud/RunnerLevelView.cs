/*
 * Polls the manager late in each frame, slides the bar toward the share of blocks collected and
 * rewrites the text only when the level changes.
 */
namespace Kelm.Game.Minigames;

/// <summary>The runner's level and how far it is to the next.</summary>
public sealed class RunnerLevelView : Component
{
    private int shownLevel = -1;

    public required LaneRunnerGameManager Manager { get; init; }
    public required Label LevelText { get; init; }
    public required Image Progress { get; init; }
    public required Animator Banner { get; init; }

    protected override void OnLateUpdate()
    {
        var level = Manager.HighScore;
        // At level 4 with one block left the target is 0.75; the floor of 1 prevents dividing by
        // level 0.
        Progress.FillAmount =
            Maths.MoveTowards(Progress.FillAmount, 1 - (float)Manager.TempScore / Math.Max(1, level), 4 * Time.Delta);
        if (level == shownLevel)
            return;

        // The initial -1 marks the first display, which is no level-up.
        if (shownLevel >= 0)
            Banner.SetTrigger("show");
        shownLevel = level;
        LevelText.Text = "runner_level".GetLocalizedString().Format(level);
    }
}
