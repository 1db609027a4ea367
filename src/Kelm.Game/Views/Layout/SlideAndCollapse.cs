namespace Kelm.Game.Views;

/// <summary>Throws a panel out sideways at doubling speed, and puts it back once it is far away.</summary>
public sealed class SlideAndCollapse : Component
{
    private const float FarAway = 500_000;

    private bool isAnimating;
    private Action? onEnd;

    public required float Offset { get; init; }
    public required float AnimTime { get; init; }
    public bool ToLeft { get; init; } = true;

    /// <summary>Moves its own node when null.</summary>
    public Node? MoveTarget { get; init; }

    public void Animate(Action? action) => (isAnimating, onEnd) = (true, action);

    protected override void OnUpdate()
    {
        if (!isAnimating)
            return;
        var panel = MoveTarget ?? Node;
        var from = panel.Position;
        panel.Position = 2 * from + new Vector2((ToLeft ? -Offset : Offset) / AnimTime * Time.Delta, 0);
        if (MathF.Abs(from.X) <= FarAway)
            return;
        isAnimating = false;
        onEnd?.Invoke();
        panel.Position = Vector2.Zero;
    }
}
