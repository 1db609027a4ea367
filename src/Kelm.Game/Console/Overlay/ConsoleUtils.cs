namespace Kelm.Game.Console;

/// <summary>Layout helpers in the console's units: the canvas's size with y down, stretched to the window.</summary>
public static class ConsoleUtils
{
    public const float ReferenceWidth = Screen.Width;
    public const float ReferenceHeight = Screen.Height;

    /// <summary>Stretches the reference space over the whole window, each axis apart, so the console fills any shape.</summary>
    public static Matrix3x2 ConsoleMatrix =>
        Matrix3x2.CreateScale(Screen.PixelSize.X / ReferenceWidth, Screen.PixelSize.Y / ReferenceHeight);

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
