/*
 * The counters follow the two static events of LaneRunnerUI, and each change makes its label pop.
 * LaneRunnerUI slides the footer in through ToggleVisibility; pressing cash-out sends the rocket
 * home and slides it out again. Slide keeps these movements apart with isHided and isAnimating.
 */
namespace Kelm.Game.Minigames;

/// <summary>The runner's footer: what has been won so far, and the cash-out button.</summary>
public sealed class SplitFooterView : GameBehaviour
{
    public static readonly Vector2 HiddenPosition = new(0, -110);

    private static readonly Vector2 ShownPosition = new(0, 92.5f);
    private static readonly Vector3 Swollen = new(1.5f, 1.5f, 1);

    private bool isHided = true;
    private bool isAnimating;

    public required Label CashText { get; init; }
    public required Label CoinsText { get; init; }
    public required Button BaseButton { get; init; }
    public required AudioSource CashOutSound { get; init; }

    public void ToggleVisibility(bool isVisible) => StartRoutine(Slide(isVisible));

    protected override void OnEnable()
    {
        Listen(LaneRunnerUI.CashPercentChanged, OnCashPercentChanged);
        Listen(LaneRunnerUI.CoinsCountChanged, OnCoinChanged);
        BaseButton.SetListener(() =>
        {
            // Looked up at the press, so with no motor on the stage the footer still hides.
            if (Stage.Find<PlayerMotor>() is { } motor)
            {
                motor.GoOnBase();
                CashOutSound.Play();
            }

            // Disabled before it slides away, so it can't be pressed again on the way out.
            BaseButton.Interactable = false;
            ToggleVisibility(false);
        });
    }

    private static void Show(Label label, string text, Vector3 stretched)
    {
        label.Text = text;
        // Each step starts the next when it ends: stretch, swell, return, 0.55 seconds in all.
        Step(Vector3.One, stretched, 0.2f, () => Step(stretched, Swollen, 0.2f, () => Step(Swollen, Vector3.One, 0.15f, null)));

        void Step(Vector3 from, Vector3 to, float seconds, Action? next) =>
            label.Node.GetOrAdd<Vector3Animator>().StartAnimation(
                label.Node.ConstructScaleAnimationData(from, to, seconds, KelmAnimationMode.Single, Tweening.Smooth, next));
    }

    private void OnCashPercentChanged(int count) => Show(CashText, count < 1 ? "0%" : $"+{count}%", new Vector3(1, 1.5f, 1));

    private void OnCoinChanged(int count) => Show(CoinsText, count < 1 ? "0" : $"+{count}", new Vector3(1.5f, 1, 1));

    private IEnumerable<Wait> Slide(bool isVisible)
    {
        // Waits for the running slide, since two tweens would fight over the position.
        yield return Wait.Until(() => !isAnimating);
        // The flags are opposites, so a difference means the footer is already as requested: not
        // hidden and asked to show.
        if (isHided != isVisible)
            yield break;

        (isHided, isAnimating) = (!isVisible, true);
        Node.TweenPosition(Node.Position, isVisible ? ShownPosition : HiddenPosition, 0.3f, onEnd: () => isAnimating = false);
    }
}
