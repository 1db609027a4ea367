namespace Kelm.Engine;

/// <summary>Turns pointer movement and presses into hover, click and drag calls on the nodes beneath.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 20;
    private const float ClickSlop = 80;
    private const int FramesBetweenHoverChecks = 8;

    // A double click's second press lands within a few pixels of its first; a press aimed anew rarely does.
    private const float DoubleClickReach = 20;

    // Stands for a window of another runtime, which no window here is.
    private static readonly object Elsewhere = new();

    private Node? hovered;
    private Node? pressedHit;
    private Node? pressed;
    private IDragHandler? dragged;
    private Vector2 pressedAt;
    private bool hasMoved;
    private bool isClicking;

    // Where and when the last press that went through came, and in which window: a double click is told from its first.
    // One on nothing did nothing, so it opened and closed nothing either.
    private (Vector2 At, double Time, object? Window) lastPress = (default, double.NegativeInfinity, null);

    public Vector2 Position { get; private set; } = new(0, -1e5f);
    public bool IsDown { get; private set; }

    /// <summary>Held down, or let go and answering with its click.</summary>
    public bool IsPressing => IsDown || isClicking;

    /// <summary>The last frame that had run when the press now held, or clicking, was sent.</summary>
    public long PressSentAfter { get; private set; }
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

    /// <summary>The last press, for a host that hands the pointer to another runtime.</summary>
    public PressTrail Trail => new(lastPress.At, Time.UnscaledElapsed - lastPress.Time);

    /// <summary>Goes on from a press made in another runtime, whose windows are none of this one's.</summary>
    public void Follow(PressTrail trail) => lastPress = (trail.At, Time.UnscaledElapsed - trail.Age, Elsewhere);

    /// <param name="sentAfter">The last frame that had run when the press was sent.</param>
    public void Press(long sentAfter)
    {
        Release(click: false);
        var hit = HitTest.At(Position, sentAfter);
        var window = WindowOf(hit);
        var refusal = Refusal(hit, window, sentAfter);
        if (refusal is null)
            lastPress = (Position, Time.UnscaledElapsed, window);
        (IsDown, pressedAt, pressedHit, PressSentAfter) = (true, Position, refusal is null ? hit : null, sentAfter);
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
            && HitTest.Handler<IPointerHandler>(HitTest.At(Position, PressSentAfter)) == node;
        Send(node, static (target, pointer) => target.OnPointerUp(pointer));
        if (!click)
            return;
        using (Input.Answering())
        {
            isClicking = true;
            try
            {
                Send(node, static (target, pointer) => target.OnPointerClick(pointer));
            }
            finally
            {
                isClicking = false;
            }
        }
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

    /// <summary>The window that a press at the node goes to: the nearest guarded one, else all that shares the node's root.</summary>
    private static object? WindowOf(Node? hit)
    {
        var root = hit;
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node.Get<PressGuard>() is { IsLive: true })
                return node;
            root = node;
        }

        return root;
    }

    // A refused press does nothing on the screen, so the log is where a player's report can show it.
    private string? Refusal(Node? hit, object? window, long sentAfter)
    {
        var reason = HitTest.GuardRefusing(hit, sentAfter) is { } guard
            ? $"{guard.Node.Name}: {(guard.IsShut ? "in its first half second" : "sent before it was drawn")}"
            : IsSecondClick() && lastPress.Window is not null && window != lastPress.Window
                ? $"{hit?.Name ?? "the screen"}: the second click of a double click, after the window under it changed"
                : HitTest.Handler<IPointerHandler>(hit)?.Get<Selectable>() is { IsAwaitingRest: true } changed
                    ? $"{changed.Node.Name}: it changed under a busy hand"
                    : null;
        if (reason is not null)
            Log.Info($"press kept off {reason}");
        return reason;
    }

    private bool IsSecondClick() =>
        Time.UnscaledElapsed - lastPress.Time < Input.DoubleClickSeconds
        && Vector2.Distance(Position, lastPress.At) < DoubleClickReach;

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
