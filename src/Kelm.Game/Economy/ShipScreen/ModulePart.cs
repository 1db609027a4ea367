/*
 * Moves and colours one piece of the ship. Position and colour are independent: the page slides or
 * drags the part between its hidden and visible places, while the built image fades in over the
 * blueprint when the part is enabled or a module changes state. isAnimating keeps slides and drags
 * from writing the position together, and State changes only when a slide ends.
 */
namespace Kelm.Game.Economy;

/// <summary>A piece of the ship's picture. It is a blueprint until its module is bought, and then fills with colour.</summary>
public sealed class ModulePart : GameBehaviour
{
    private const float BuildSeconds = 2;

    private bool isAnimating;

    public required int ModuleId { get; init; }

    /// <summary>The built look, which lies over the blueprint.</summary>
    public required Image Image { get; init; }

    public required Vector2 HidedPosition { get; init; }
    public required Vector2 VisiblePosition { get; init; }
    public ModulePartState State { get; private set; } = ModulePartState.Hided;

    private bool IsBuilt => Services.Modules.IsOpened(ModuleId);

    public void MoveToVisible(float totalInterval) => StartRoutine(Slide(ModulePartState.Visible, totalInterval));
    public void MoveToHided(float totalInterval) => StartRoutine(Slide(ModulePartState.Hided, totalInterval));

    /// <summary>Follows a swipe: <paramref name="t"/> is how far the part has been pulled from where it rests.</summary>
    public void LerpPosition(float t)
    {
        // With HidedPosition at x 760 and VisiblePosition at 0, a t of 0.25 puts a visible part at
        // 190 and a hidden one at 570.
        if (!isAnimating)
            Node.Position = Maths.Lerp(HidedPosition, VisiblePosition, State == ModulePartState.Visible ? 1 - t : t);
    }

    public void AnimateToOpenedState()
    {
        Node.Get<FloatAnimator>()?.Stop();
        Node.TweenValue(0, 1, BuildSeconds, ShowBuilt);
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.ShipModuleStateChanged, OnModuleStateChanged);
        ShowBuilt(0);
        if (IsBuilt)
            StartRoutine(BuildInTurn());
    }

    private void ShowBuilt(float share) => Image.Color = Image.Color.WithAlpha(share);

    private IEnumerable<Wait> BuildInTurn()
    {
        // Staggers the fill by id: module 0 starts after 0.1 s, module 5 after 0.6 s.
        yield return Wait.Seconds(0.1f * ModuleId + 0.1f);
        AnimateToOpenedState();
    }

    private void OnModuleStateChanged(ShipModuleState oldState, ShipModuleState newState, ShipModuleInfo module)
    {
        // A change to module 2 replays the fill on the built parts among 0 to 2.
        if (module.Id >= ModuleId && IsBuilt)
            AnimateToOpenedState();
    }

    private IEnumerable<Wait> Slide(ModulePartState goal, float totalInterval)
    {
        yield return Wait.Until(() => !isAnimating);
        isAnimating = true;

        var target = goal == ModulePartState.Visible ? VisiblePosition : HidedPosition;
        // Scales the time by the distance left: a part a quarter of the way from its goal takes
        // 0.15 s of a 0.6 s interval.
        var share = Vector2.Distance(Node.Position, target) / Vector2.Distance(HidedPosition, VisiblePosition);
        Node.TweenPosition(Node.Position, target, totalInterval * MathF.Min(1, share), EaseType.EaseInOutQuintic, () =>
        {
            isAnimating = false;
            State = goal;
        });
    }
}

public enum ModulePartState
{
    Visible = 0,
    Hided = 1,
}
