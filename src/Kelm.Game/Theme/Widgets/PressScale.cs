namespace Kelm.Game.Theme;

/// <summary>The skin of a control that is a picture or a card.</summary>
public sealed class PressScale : ControlSkin
{
    protected override void Restyle()
    {
        // About the same few units whatever the size, so that a wide card does not lurch.
        var step = MathF.Min(0.05f, 10 / MathF.Max(1, Node.Rect.Width));
        Node.Scale = new Vector2(Control.State switch
        {
            ControlState.Hovered => 1 + step,
            ControlState.Pressed => 1 - step,
            _ => 1,
        });
    }
}
