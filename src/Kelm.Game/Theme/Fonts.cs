/*
 * Defines the text styles shared by the interface, grouped by the background they are read on.
 * Screens refer to these fields instead of making their own styles, so a change of size or weight
 * here reaches each label that uses the style.
 */
namespace Kelm.Game.Theme;

/// <summary>The type scale. Recolour a style with <see cref="TextStyle.In"/>.</summary>
public static class Fonts
{
    // Ink, for paper.
    public static readonly TextStyle Display = new(64, FontWeight.ExtraBold, Palette.Ink);
    public static readonly TextStyle Heading = new(44, FontWeight.ExtraBold, Palette.Ink);
    public static readonly TextStyle Subheading = new(36, FontWeight.ExtraBold, Palette.Ink);
    public static readonly TextStyle Body = new(36, FontWeight.SemiBold, Palette.Ink);
    public static readonly TextStyle Speech = new(44, FontWeight.SemiBold, Palette.Ink);
    /// <summary>
    /// Uses Muted where the other paper styles use Ink, so captions step back behind the body text.
    /// </summary>
    public static readonly TextStyle Caption = new(30, FontWeight.Bold, Palette.Muted);

    // Light, for chrome and wells.
    public static readonly TextStyle AmountLarge = new(60, FontWeight.ExtraBold, Palette.White);
    public static readonly TextStyle Amount = new(44, FontWeight.ExtraBold, Palette.White);
    public static readonly TextStyle AmountSmall = new(32, FontWeight.ExtraBold, Palette.White);
    public static readonly TextStyle Note = new(28, FontWeight.Bold, Palette.Mist);

    // White with an ink outline, for colour and pictures.
    public static readonly TextStyle Hero = Outlined(96, 9);
    public static readonly TextStyle Title = Outlined(58, 6);
    public static readonly TextStyle Button = Outlined(40, 5);
    public static readonly TextStyle Tag = Outlined(34, 4);
    public static readonly TextStyle ButtonSmall = Outlined(28, 4);

    /// <summary>
    /// Fixes weight, fill and outline colour, so the outlined styles differ only in size and
    /// outline width. The width is given by hand because it does not scale evenly: 9 on 96 is about
    /// 9 percent, 4 on 28 about 14, which gives small text a relatively heavier edge.
    /// </summary>
    private static TextStyle Outlined(float size, float outline) =>
        new(size, FontWeight.ExtraBold, Palette.White) { Outline = Palette.Ink, OutlineWidth = outline };
}
