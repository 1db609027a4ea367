/*
 * Builds a toggle that looks like a tab, with a raised face in its tone while on and only a
 * caption while off.
 */
namespace Kelm.Game.Theme;

public sealed class TabSkin : ControlSkin
{
    /// <summary>
    /// Takes the size of Fonts.Tag, the style of a chosen tab, so the caption does not change size
    /// when switched.
    /// </summary>
    public static readonly TextStyle Resting = Fonts.Subheading with { Size = Fonts.Tag.Size, Color = Palette.Muted };

    public required Label Caption { get; init; }
    public required Tone Tone { get; init; }

    internal static Toggle Build(string key, Tone tone)
    {
        var caption = Kit.Text(key, Resting).Fill(new Insets(12, 6, 12, 12));
        var toggle = new Toggle { Image = new Image() };
        Kit.Group(caption).Named(key)
            .With(toggle.Image, toggle, new TabSkin { Control = toggle, Caption = caption, Tone = tone });
        return toggle;
    }

    /// <summary>
    /// Being on outranks the control's state, so a chosen tab looks the same when hovered or
    /// disabled. Otherwise the caption is grey when disabled, and ink when hovered or pressed.
    /// </summary>
    protected override void Restyle()
    {
        var isOn = Control is Toggle { IsOn: true };
        Control.Image?.Shape = isOn ? Tone.Raised : null;
        Caption.Style = isOn ? Fonts.Tag : Control.State switch
        {
            ControlState.Disabled => Resting.In(Tone.Disabled.Lip),
            ControlState.Normal => Resting,
            _ => Resting.In(Palette.Ink),
        };
    }
}
