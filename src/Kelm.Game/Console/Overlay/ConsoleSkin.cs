/*
 * Holds the console's shared look as values built once: the skin for its controls and the outlined
 * label style that the log passes explicitly. The static fields initialise in textual order, so
 * Text must stay above the two properties built from it.
 */
namespace Kelm.Game.Console;

public static class ConsoleSkin
{
    private static readonly TextStyle Text = new(28, FontWeight.SemiBold, Color.White);

    /// <summary>Outlined, since notices lie straight on the game.</summary>
    public static TextStyle ConsoleLabel { get; } = Text with { Outline = Palette.Ink, OutlineWidth = 2 };

    public static GuiSkin Skin { get; } = new()
    {
        Label = Text,
        TextField = Text.In(Palette.Ink),
        Box = new Shape(Color.Black.WithAlpha(0.95f)),
        Field = new Shape(Palette.Paper, Radius: 8) { Outline = Palette.Ink, OutlineWidth = 3 },
        Button = new Shape(Palette.Chrome, Radius: 8) { Outline = Palette.Paper, OutlineWidth = 3 },
    };
}
