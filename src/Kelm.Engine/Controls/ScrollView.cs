namespace Kelm.Engine;

/// <summary>
/// Moves its content by drag and wheel up and down and, if it is <see cref="Horizontal"/>, sideways. The content hangs
/// from the view's top edge.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 170;
    private const float WheelEasing = 16;
    private const float Friction = 3.2f;
    private const float RestingSpeed = 12;

    // Both in offsets: x to the right, y down the content.
    private Vector2 wheelDebt;
    private Vector2 draggedThisFrame;
    private Vector2 velocity;

    public required Node Content { get; init; }

    /// <summary>Whether content wider than the view also moves sideways. Its left edge then hangs from the view's.</summary>
    public bool Horizontal { get; init; }

    public bool IsDragging { get; private set; }

    /// <summary>How fast <see cref="Offset"/> is growing, in units a second.</summary>
    public float Velocity => velocity.Y;

    public float MaxOffset => MathF.Max(0, Content.Rect.Height - Node.Rect.Height);

    public float MaxHorizontalOffset => Horizontal ? MathF.Max(0, Content.Rect.Width - Node.Rect.Width) : 0;

    /// <summary>How far the view is from the start of its content.</summary>
    public float Offset
    {
        get => Content.Position.Y;
        set
        {
            Layout.Flush();
            StopMovement();
            MoveTo(Offsets with { Y = value });
        }
    }

    /// <summary>How far the view is from the left edge of its content.</summary>
    public float HorizontalOffset
    {
        get => Horizontal ? -Content.Position.X : 0;
        set
        {
            Layout.Flush();
            StopMovement();
            MoveTo(Offsets with { X = value });
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => MaxOffset > 0 ? 1 - Offset / MaxOffset : 1;
        set
        {
            Layout.Flush();
            Offset = (1 - value) * MaxOffset;
        }
    }

    private Vector2 Offsets => new(HorizontalOffset, Offset);

    public void StopMovement() => (velocity, wheelDebt) = (Vector2.Zero, Vector2.Zero);

    /// <summary>Scrolls as little as needed to show a node of the content.</summary>
    public void Reveal(Node item, float margin = 24)
    {
        Layout.Flush();
        Matrix3x2.Invert(Node.ToWorld, out var toLocal);
        var (view, rect) = (Node.Rect, item.WorldRect.Transform(toLocal));
        var before = rect.Max.Y - view.Max.Y;
        var after = view.Min.Y - rect.Min.Y;
        Offset += before + margin > 0 ? -before - margin : MathF.Max(0, after + margin);
    }

    bool IDragHandler.AcceptsDrag(Vector2 movement) => MaxHorizontalOffset > 0 || MathF.Abs(movement.Y) >= MathF.Abs(movement.X);

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var step = new Vector2(Horizontal ? -pointer.Delta.X : 0, pointer.Delta.Y);
        draggedThisFrame += step;
        MoveTo(Offsets + step);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        // Shift turns the wheel sideways, as on the rest of the desktop, where there is room to the side.
        if (MaxHorizontalOffset > 0 && Input.IsHeld(Key.Shift))
            notches = new Vector2(notches.X - notches.Y, 0);

        velocity = Vector2.Zero;
        var step = new Vector2(notches.X, -notches.Y) * UnitsPerNotch;
        wheelDebt = Clamped(Offsets + wheelDebt + step) - Offsets;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (IsDragging)
        {
            if (seconds > 0)
                velocity = new Vector2(Followed(velocity.X, draggedThisFrame.X, seconds), Followed(velocity.Y, draggedThisFrame.Y, seconds));
            draggedThisFrame = Vector2.Zero;
            return;
        }

        var (share, decay) = (1 - MathF.Exp(-WheelEasing * seconds), MathF.Exp(-Friction * seconds));
        var wheel = new Vector2(Eased(wheelDebt.X, share), Eased(wheelDebt.Y, share));
        wheelDebt -= wheel;
        velocity = new Vector2(Slowed(velocity.X, decay), Slowed(velocity.Y, decay));

        // Also pulls the view back when its content has shrunk. An axis that cannot move loses its speed.
        var from = Offsets;
        MoveTo(from + wheel + velocity * seconds);
        if (HorizontalOffset == from.X)
            velocity.X = 0;
        if (Offset == from.Y)
            velocity.Y = 0;
    }

    private static float Eased(float debt, float share) => MathF.Abs(debt) < 1 ? debt : debt * share;

    private static float Slowed(float speed, float decay) => MathF.Abs(speed) < RestingSpeed ? 0 : speed * decay;

    private static float Followed(float speed, float dragged, float seconds) => Maths.Lerp(speed, dragged / seconds, seconds * 20);

    private Vector2 Clamped(Vector2 offsets) =>
        new(Math.Clamp(offsets.X, 0, MaxHorizontalOffset), Math.Clamp(offsets.Y, 0, MaxOffset));

    private void MoveTo(Vector2 offsets)
    {
        offsets = Clamped(offsets);
        if (offsets != Offsets)
            Content.Position = new Vector2(Horizontal ? -offsets.X : Content.Position.X, offsets.Y);
    }
}
