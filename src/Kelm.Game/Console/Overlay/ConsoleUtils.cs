namespace Kelm.Game.Console;

/// <summary>Layout helpers in the console's units, which are the canvas's with y down.</summary>
public static class ConsoleUtils
{
    public const float ReferenceWidth = Screen.Width;
    public const float ReferenceHeight = Screen.Height;

    public static GuiRect Label(this GuiRect rect, Gui gui, string text)
    {
        gui.Label(rect, text);
        return rect;
    }

    public static GuiRect Down(this GuiRect rect) => rect.Down(rect.Height);

    public static GuiRect Down(this GuiRect rect, float offset) => rect with { Y = rect.Y + offset };

    public static GuiRect Up(this GuiRect rect, float offset) => rect.Down(-offset);

    public static GuiRect Right(this GuiRect rect, float offset) => rect with { X = rect.X + offset };

    public static GuiRect Left(this GuiRect rect, float offset) => rect.Right(-offset);

    public static GuiRect WithHeight(this GuiRect rect, float newHeight) => rect with { Height = newHeight };
}
