namespace Kelm.Engine;

/// <summary>A position and the movement that led to it, in canvas units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>A component that makes its node's rectangle take the pointer.</summary>
public interface IPointerTarget;

/// <summary>Hears the pointer on its node and on whatever lies within it. Implement only what is needed.</summary>
public interface IPointerHandler : IPointerTarget
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>Takes over a press that has moved, which cancels the click.</summary>
public interface IDragHandler : IPointerTarget
{
    bool AcceptsDrag(Vector2 movement) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerTarget
{
    /// <param name="notches">As in <see cref="InputEvent.Wheel"/>: x to the right, y away from the player.</param>
    void OnWheel(Vector2 notches);
}
