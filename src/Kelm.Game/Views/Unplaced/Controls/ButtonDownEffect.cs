/*
 * Adds Offset to each child on press and takes it off again on release, exit or disabling, with
 * one flag pairing the two moves.
 */
namespace Kelm.Game.Views;

/// <summary>Shifts its node's children while the pointer holds it down.</summary>
public sealed class ButtonDownEffect : Component, IPointerHandler
{
    private bool isShifted;

    public required Vector2 Offset { get; init; }

    public void OnPointerDown(PointerEvent pointer) => SetShifted(true);

    public void OnPointerUp(PointerEvent pointer) => SetShifted(false);

    public void OnPointerExit(PointerEvent pointer) => SetShifted(false);

    protected override void OnDisable() => SetShifted(false);

    private void SetShifted(bool shifted)
    {
        // An exit can follow a release; without this check the children would be moved back twice.
        if (shifted == isShifted)
            return;
        isShifted = shifted;
        foreach (var child in Node.Children)
            child.Position += shifted ? Offset : -Offset;
    }
}
