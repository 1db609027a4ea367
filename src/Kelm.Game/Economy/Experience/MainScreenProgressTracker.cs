namespace Kelm.Game.Economy;

/// <summary>The bar that fills towards the player's next level.</summary>
public sealed class MainScreenProgressTracker : GameBehaviour
{
    private const float GlideSeconds = 0.5f;

    private float curFill;

    public required Image ProgressBar { get; init; }
    public required Label ProgressXPText { get; init; }

    public void UpdateXPText()
    {
        ProgressXPText.Text = $"{Player.CurrentXP} / {Player.XPLevelLimit} XP";
        var target = (float)Player.CurrentXP / Player.XPLevelLimit;
        if (target == curFill)
            return;
        curFill = target;

        // A level-up changes the target three times in one frame, and only the last one counts.
        var shown = ProgressBar.FillAmount;
        Node.Get<FloatAnimator>()?.Stop();
        Node.TweenValue(shown, target, GlideSeconds, UpdateProgressFill, EaseType.EaseInOutCubic);
    }

    public void UpdateProgressFill(float fill) => ProgressBar.FillAmount = fill;

    protected override void OnEnable()
    {
        Listen(GameEvents.XPChanged, (_, _) => UpdateXPText());
        Listen(GameEvents.XPLevelLimitChanged, (_, _) => UpdateXPText());

        // A bar that was hidden, as the folded header's is while the list is at the top, heard none of the changes.
        UpdateXPText();
    }

    protected override void OnStart()
    {
        curFill = 0;
        UpdateProgressFill(0);
        UpdateXPText();
    }
}
