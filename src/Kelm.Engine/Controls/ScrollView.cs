namespace Kelm.Engine;

/// <summary>Moves its content by drag and wheel up and down. The content hangs from the view's top edge.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 170;
    private const float WheelEasing = 16;
    private const float Friction = 3.2f;
    private const float RestingSpeed = 12;

    private float wheelDebt;
    private float draggedThisFrame;

    public required Node Content { get; init; }
    public bool IsDragging { get; private set; }

    /// <summary>How fast <see cref="Offset"/> is growing, in units a second.</summary>
    public float Velocity { get; private set; }

    public float MaxOffset => MathF.Max(0, Content.Rect.Height - Node.Rect.Height);

    /// <summary>How far the view is from the start of its content.</summary>
    public float Offset
    {
        get => Content.Position.Y;
        set
        {
            Layout.Flush();
            StopMovement();
            MoveTo(value);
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

    public void StopMovement() => (Velocity, wheelDebt) = (0, 0);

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

    bool IDragHandler.AcceptsDrag(Vector2 movement) => MathF.Abs(movement.Y) >= MathF.Abs(movement.X);

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var step = pointer.Delta.Y;
        draggedThisFrame += step;
        MoveTo(Offset + step);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        Velocity = 0;
        wheelDebt = Math.Clamp(Offset + wheelDebt - notches * UnitsPerNotch, 0, MaxOffset) - Offset;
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
                Velocity = Maths.Lerp(Velocity, draggedThisFrame / seconds, seconds * 20);
            draggedThisFrame = 0;
            return;
        }

        var wheel = MathF.Abs(wheelDebt) < 1 ? wheelDebt : wheelDebt * (1 - MathF.Exp(-WheelEasing * seconds));
        wheelDebt -= wheel;
        Velocity = MathF.Abs(Velocity) < RestingSpeed ? 0 : Velocity * MathF.Exp(-Friction * seconds);

        // Also pulls the view back when its content has shrunk.
        if (!MoveTo(Offset + wheel + Velocity * seconds))
            Velocity = 0;
    }

    private bool MoveTo(float offset)
    {
        offset = Math.Clamp(offset, 0, MaxOffset);
        if (offset == Offset)
            return false;

        Content.Position = Content.Position with { Y = offset };
        return true;
    }
}
