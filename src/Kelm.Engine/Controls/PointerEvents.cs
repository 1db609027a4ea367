/*
 * Forwards pointer down, click and up to one assignable callback each; an event whose callback is
 * null is ignored, and assigning another callback replaces the one before.
 */
namespace Kelm.Engine;

/// <summary>Hands the raw pointer events of its node to callbacks.</summary>
public sealed class PointerEvents : Component, IPointerHandler
{
    public Action<PointerEvent>? Down { get; set; }
    public Action<PointerEvent>? Click { get; set; }
    public Action<PointerEvent>? Up { get; set; }

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => Click?.Invoke(pointer);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);
}
