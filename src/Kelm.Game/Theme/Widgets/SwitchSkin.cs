/*
 * Builds a toggle that looks like a switch and keeps its look in step. Only IsOn counts: it picks
 * the track's colour and the knob's side, so hovering or pressing alone changes nothing.
 */
namespace Kelm.Game.Theme;

public sealed class SwitchSkin : ControlSkin
{
    public required Node Knob { get; init; }

    internal static Toggle Build()
    {
        var knob = Kit.Panel(Shapes.Disc(Palette.White)).Sized(72).Node;
        var toggle = new Toggle { Image = new Image() };
        Kit.Group(knob).Named("Switch").Sized(132, 72)
            .With(toggle.Image, toggle, new SwitchSkin { Control = toggle, Knob = knob });
        return toggle;
    }

    protected override void Restyle()
    {
        var isOn = Control is Toggle { IsOn: true };
        Control.Image?.Shape = Shapes.Disc((isOn ? Tone.Confirm : Tone.Disabled).Face);
        Knob.At(isOn ? Anchor.Right : Anchor.Left);
    }
}
