/*
 * Names the colours that the shapes, tones and widgets of the theme draw with. Static fields are
 * set in the order they are written, so a colour derived from another has to stand below it; moved
 * above Ink, Shadow would be built from an unset colour.
 */
namespace Kelm.Game.Theme;

public static class Palette
{
    public static readonly Color Ink = Color.FromRgb(0x1B2440);
    public static readonly Color Chrome = Color.FromRgb(0x232F55);
    public static readonly Color Well = Color.FromRgb(0x161D38);
    public static readonly Color Slate = Color.FromRgb(0x47578F);
    public static readonly Color Paper = Color.FromRgb(0xFFF8EA);
    public static readonly Color Sand = Color.FromRgb(0xF0E2C4);
    public static readonly Color Gold = Color.FromRgb(0xFFD23F);
    public static readonly Color Sky = Color.FromRgb(0xCDEBFF);
    public static readonly Color Peach = Color.FromRgb(0xFFE1A8);
    public static readonly Color White = Color.White;

    /// <summary>Second-rank text on paper.</summary>
    public static readonly Color Muted = Color.FromRgb(0x626984);

    /// <summary>Second-rank text on chrome and wells.</summary>
    public static readonly Color Mist = Color.FromRgb(0xC5CDEB);

    /// <summary>
    /// Ink at 28% opacity, so a change to Ink carries over to the shadows under cards.
    /// </summary>
    public static readonly Color Shadow = Ink.WithAlpha(0.28f);
    public static readonly Color Dim = Color.FromRgb(0x10162E).WithAlpha(0.74f);
}
