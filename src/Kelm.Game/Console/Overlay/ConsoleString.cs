namespace Kelm.Game.Console;

/// <summary>One line of the console's log.</summary>
public sealed class ConsoleString(string text = "", ConsoleTextColor color = ConsoleTextColor.White)
{
    private float? height;

    public string Text => text;
    public ConsoleTextColor Color => color;
    public string DecoratedString => field ??= text.Colored(color);

    /// <summary>Measured once: the log's style and width never change.</summary>
    public float MeasureHeight(Gui gui, TextStyle style, float width) => height ??= gui.Measure(text, style, width).Y;
}
