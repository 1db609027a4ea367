namespace Kelm.Engine;

/// <summary>What a host hands to <see cref="Input.Send"/>. Positions are in canvas units.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerButton(Vector2 Position, bool IsDown) : InputEvent;

    /// <param name="Notches">Positive away from the player, which scrolls towards the top.</param>
    /// <param name="Sideways">Positive to the right, as a wheel that tilts or a touchpad gives it.</param>
    public sealed record Wheel(float Notches, float Sideways = 0) : InputEvent;

    public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;
}
