namespace Kelm.Engine;

/// <summary>Turns pointer movement and presses into hover, click and drag calls on the nodes beneath.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 20;
    private const float ClickSlop = 80;
    private const int FramesBetweenHoverChecks = 8;

    private Node? hovered;
    private Node? pressedHit;
    private Node? pressed;
    private IDragHandler? dragged;
    private Vector2 pressedAt;
    private long pressSentAfter;
    private bool hasMoved;

    public Vector2 Position { get; private set; } = new(0, -1e5f);
    public bool IsDown { get; private set; }
    public Selectable? Selected { get; set; }

    public bool IsOverControl =>
        hovered is { IsActive: true } && (hovered.Get<Selectable>()?.IsPressable ?? hovered.Get<PointerEvents>() is not null);

    public void Move(Vector2 position)
    {
        var delta = position - Position;
        if (delta == Vector2.Zero)
            return;

        Position = position;
        hasMoved = true;
        if (!IsDown)
            return;

        var movement = position - pressedAt;
        if (dragged is null && movement.Length() > DragThreshold && DragHandlerFor(movement) is { } handler)
        {
            Send(pressed, static (target, pointer) => target.OnPointerUp(pointer));
            (pressed, dragged, delta) = (null, handler, movement);
            handler.OnBeginDrag(new PointerEvent(pressedAt));
        }

        if (dragged is Component { IsLive: true })
            dragged.OnDrag(new PointerEvent(position, delta));
    }

    /// <param name="sentAfter">The last frame that had run when the press was sent.</param>
    public void Press(long sentAfter)
    {
        Release(click: false);
        var hit = HitTest.At(Position, sentAfter);
        var guard = HitTest.GuardRefusing(hit, sentAfter);
        // A refused press does nothing on the screen, so the log is where a player's report can show it.
        if (guard is not null)
            Log.Info($"press kept off {guard.Node.Name}: {(guard.IsShut ? "in its first half second" : "sent before it was drawn")}");
        (IsDown, pressedAt, pressedHit, pressSentAfter) = (true, Position, guard is null ? hit : null, sentAfter);
        pressed = HitTest.Handler<IPointerHandler>(pressedHit);
        Hover(pressed);
        Selected = pressed?.Get<Selectable>();
        Send(pressed, static (target, pointer) => target.OnPointerDown(pointer));
    }

    public void Release(bool click)
    {
        var (node, drag) = (pressed, dragged);
        (IsDown, pressed, pressedHit, dragged) = (false, null, null, null);
        drag?.OnEndDrag(new PointerEvent(Position));
        // The release meets what the press met, though a window that came by itself was drawn over it meanwhile.
        click &= node is not null && Vector2.Distance(Position, pressedAt) < ClickSlop
            && HitTest.Handler<IPointerHandler>(HitTest.At(Position, pressSentAfter)) == node;
        Send(node, static (target, pointer) => target.OnPointerUp(pointer));
        if (!click)
            return;
        using (Input.Answering())
            Send(node, static (target, pointer) => target.OnPointerClick(pointer));
    }

    public void Scroll(Vector2 notches) =>
        HitTest.Handler<IWheelHandler>(HitTest.At(Position))?.Get<IWheelHandler>()?.OnWheel(notches);

    /// <summary>Things also move under a pointer at rest, so hover is looked at now and then.</summary>
    public void Tick()
    {
        if (hasMoved || Time.Frame % FramesBetweenHoverChecks == 0)
            Hover(dragged is null ? HandlerUnderPointer() : null);
        hasMoved = false;
    }

    private Node? HandlerUnderPointer() => HitTest.Handler<IPointerHandler>(HitTest.At(Position));

    private IDragHandler? DragHandlerFor(Vector2 movement)
    {
        for (var node = pressedHit; (node = HitTest.Handler<IDragHandler>(node)) is not null; node = node.Parent)
        {
            if (node.Get<IDragHandler>() is { } handler && handler.AcceptsDrag(movement))
                return handler;
        }

        return null;
    }

    private void Hover(Node? node)
    {
        if (node == hovered)
            return;

        (var left, hovered) = (hovered, node);
        Send(left, static (target, pointer) => target.OnPointerExit(pointer));
        Send(node, static (target, pointer) => target.OnPointerEnter(pointer));
    }

    private void Send(Node? node, Action<IPointerHandler, PointerEvent> call)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is IPointerHandler handler and Component { IsLive: true })
                call(handler, new PointerEvent(Position));
        }
    }
}
