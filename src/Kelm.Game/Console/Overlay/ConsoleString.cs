using System.Text.RegularExpressions;

namespace Kelm.Game.Console;

/// <summary>One line of the console's log.</summary>
public sealed class ConsoleString(string text = "", ConsoleTextColor color = ConsoleTextColor.White)
{
    private static readonly Regex LongWord = new(@"\S{50,}");

    private float? height;

    public string Text => text;
    public ConsoleTextColor Color => color;
    public string DecoratedString => text.Colored(color);

    /// <summary>The line as drawn. Labels wrap only at spaces, which a server's reply has none of.</summary>
    public string Wrappable => field ??= LongWord.Replace(text, word => word.Value.Replace(",", ", ")).Colored(color);

    /// <summary>Measured once: the log's style and width never change.</summary>
    public float MeasureHeight(Gui gui, TextStyle style, float width) => height ??= gui.Measure(Wrappable, style, width).Y;
}
