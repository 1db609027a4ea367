/*
 * Plays a one-off effect that removes itself: Setup fills in the text and portrait and starts the
 * movement, and FadeAway destroys the node at the end.
 */
namespace Kelm.Game.Staff;

/// <summary>The manager's portrait, floating up in a burst of light after an improvement.</summary>
public sealed class BuyEfficiencyRollbackEffect : GameBehaviour
{
    private const float Seconds = 2.5f;

    public required Node LightTransform { get; init; }
    public required Node PercentTextTransform { get; init; }
    public required Node ArrowTransform { get; init; }
    public required Label DescriptionText { get; init; }
    public required Image ManagerIcon { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    public void Setup(string text, int managerId)
    {
        DescriptionText.Text = text;
        ViewService.Utils.ApplyManagerIcon(ManagerIcon, GenerationService.GetGetenerator(managerId), true);

        // Starts from wherever the node stands now, so its place must be set before Setup is
        // called.
        Node.TweenPosition(Node.Position, Node.Position + new Vector2(0, 250), Seconds);
        LightTransform.TweenRotation(0, 360, 2, EaseType.Linear, mode: KelmAnimationMode.Loop);
        PercentTextTransform.Throb(1.25f, 1);
        ArrowTransform.Throb(1.25f, 0.5f);
        StartRoutine(FadeAway());
    }

    private IEnumerable<Wait> FadeAway()
    {
        // Fully visible for 1.25 seconds, then faded over the other 1.25, so the node goes as the
        // rise ends. That also ends the looping light.
        yield return Wait.Seconds(Seconds / 2);
        CanvasGroup.TweenAlpha(1, 0, Seconds / 2, EaseType.Linear, Node.Destroy);
    }
}
