/*
 * Restyles a button from its tone and its control's state. ControlSkin calls Restyle when the skin
 * is enabled and on each state change; the tone setters call it too, but only once the skin is
 * live, and until then they just store the value.
 */
namespace Kelm.Game.Theme;

/// <summary>A raised face that brightens under the pointer, sinks when pressed and greys when it cannot be.</summary>
public sealed class ButtonSkin : ControlSkin
{
    private const float Sink = 6;

    public required Node Content { get; init; }
    public bool IsRound { get; init; }

    public Tone DisabledTone
    {
        get;
        set
        {
            var isNew = field != value;
            field = value;
            if (isNew && IsLive)
                Restyle();
        }
    } = Tone.Disabled;

    public required Tone Tone
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                Restyle();
        }
    }

    protected override void Restyle()
    {
        var state = Control.State;
        var shape = (state == ControlState.Disabled ? DisabledTone : Tone).Raised;
        // Round buttons lose the gloss and half the lip, 10 becoming 5. This comes before the
        // state is applied, so hovered and pressed looks build on it.
        if (IsRound)
            shape = shape with { Radius = Shape.Round, Gloss = Color.Clear, LipHeight = shape.LipHeight / 2 };
        Control.Image?.Shape = state switch
        {
            ControlState.Hovered => shape with { Fill = Color.Lerp(shape.Fill, Color.White, 0.16f) },
            ControlState.Pressed =>
                shape with { Fill = Color.Lerp(shape.Fill, shape.Lip, 0.4f), LipHeight = 0, Gloss = Color.Clear },
            _ => shape,
        };
        // The content drops by 6 as the lip vanishes, so caption and face sink together.
        Content.Position = new Vector2(0, state == ControlState.Pressed ? -Sink : 0);
    }
}
