/*
 * Every 0.4 seconds CheckScroll compares the list's position with a threshold and asks for Expand
 * or Collapse. Both ignore the request if the header is already in that state or the background is
 * still moving, and a later check asks again. Otherwise they start the two card pairs and pass the
 * background to MoveBackground, which also starts its colour fade and records the new state on
 * arrival.
 */
namespace Kelm.Game.MainScreen;

/// <summary>Folds the header's cards away while the list is scrolled down, and brings them back near the top.</summary>
public sealed class MenuHeaderAnimator : GameBehaviour
{
    private const float FadeDistance = 60;

    private static readonly Vector2 Raised = new(0, 383);

    private readonly UpdateTimer updateTimer = new();
    private bool isAnimating;
    private int totalCountActiveGenerators = 1;
    private Color startColor;

    public required GameScrollView GameScroll { get; init; }
    public required Image RectangularBackgroundImage { get; init; }
    public required HeaderFrames Module { get; init; }
    public required HeaderFrames Planet { get; init; }
    public Button? X2ProfitButton { get; init; }
    public Button? DebugButton { get; init; }
    public float Duration { get; init; } = 0.3f;
    public EaseType EaseType { get; init; } = EaseType.EaseInOutCubic;
    public HeaderState State { get; private set; }

    /// <summary>
    /// The more generators, the nearer to the top the fold comes: 5 give 0.8 and 10 give 0.9. A
    /// single one would give 0, which a list scrolled to its end still meets, so it uses 0.8.
    /// </summary>
    public float MaxVerticalNormalizedPositionWhenEnableHiding =>
        totalCountActiveGenerators == 1 ? 0.8f : 1 - 1f / totalCountActiveGenerators;

    public void Collapse()
    {
        if (State != HeaderState.Expanded || isAnimating)
            return;

        var image = RectangularBackgroundImage;
        // The fade out takes a small part of the move: with a height of 300 it is 0.3 * 0.2 * 0.2
        // = 0.012 seconds. Clamp01 limits it for a panel lower than the fade distance.
        var fadeSeconds = Duration * Maths.Clamp01(FadeDistance / image.Node.Rect.Height) * 0.2f;
        Module.Collapse(Duration, EaseType);
        Planet.Collapse(Duration, EaseType);
        MoveBackground(Vector2.Zero, Raised, HeaderState.Collapsed, position => position.Y >= 0, _ =>
            image.TweenColor(image.Color, image.Color.WithAlpha(0), fadeSeconds, EaseType));
    }

    public void Expand()
    {
        if (State != HeaderState.Collapsed || isAnimating)
            return;

        Module.Expand(Duration, EaseType);
        Planet.Expand(Duration, EaseType);
        // The fade in waits until the panel is within 60 of its place and uses the time that is
        // left, so both end together: at 0.8 of the way in time, 0.06 seconds remain of 0.3.
        MoveBackground(Raised, Vector2.Zero, HeaderState.Expanded, position => position.Y <= FadeDistance, time =>
            RectangularBackgroundImage.TweenColor(Color.Clear, startColor, (1 - time) * Duration, EaseType));
    }

    protected override void OnStart()
    {
        DebugButton?.SetListener(() => ViewService.Show(ViewType.DebugView));
        X2ProfitButton?.OnClick(() => ViewService.Show(ViewType.X2ProfitView));
        // Counted once, and at least 1 so that the threshold never divides by zero. The count and
        // the colour must be set before the timer, whose immediate first check may already start a
        // collapse.
        totalCountActiveGenerators = Math.Max(1, GameScroll.Node.GetAllInChildren<PlanetGeneratorView>().Count);
        startColor = RectangularBackgroundImage.Color;
        updateTimer.Setup(0.4f, _ => CheckScroll(), invokeImmediatly: true);
    }

    protected override void OnUpdate() => updateTimer.Update();

    private void CheckScroll()
    {
        if (GameScroll.VerticalNormalizedPosition >= MaxVerticalNormalizedPositionWhenEnableHiding)
            Expand();
        else
            Collapse();
    }

    private void MoveBackground(Vector2 from, Vector2 to, HeaderState state, Func<Vector2, bool> fadesAt, Action<float> fade)
    {
        var background = RectangularBackgroundImage.Node;
        var move = new Vector2AnimationData
        {
            StartValue = from,
            EndValue = to,
            Duration = Duration,
            EaseType = EaseType,
            Events = [new() { IsValid = (position, _, _) => fadesAt(position), OnEvent = (_, time, _) => fade(time) }],
        };
        isAnimating = true;
        // State changes on arrival and not at the start, so until then isAnimating is what holds
        // back a second move.
        background.GetOrAdd<Vector2Animator>().StartAnimation(
            move.Applying((Vector2 position) => background.Position = position, () => (State, isAnimating) = (state, false)));
    }
}

public enum HeaderState
{
    /// <summary>
    /// First, and so the default value of State, which matches the layout that HeaderTemplate
    /// builds.
    /// </summary>
    Expanded,
    Collapsed,
}
