/*
 * Draws the console on each pass: the command line first, then the log or one stat page, chosen by
 * the service's current view index. The typed text, scroll position and scroll toggle live here
 * between passes, because the immediate-mode controls take the old state in and hand the new one
 * back. Commands and closing go to ConsoleService, while stat rows come from StatPages.
 */
namespace Kelm.Game.Console;

/// <summary>Draws the open console: the command line and the chosen page above it.</summary>
public sealed class ConsoleScreen(ConsoleService console)
{
    private const string FieldName = "command";
    private const float LineHeight = 45;
    private const float ScrollViewWidth = 1000;
    private const float InputHeight = LineHeight + 10;
    private const float ToggleSize = 60;

    private static readonly GuiRect PageArea = new(0, 0, ConsoleUtils.ReferenceWidth, ConsoleUtils.ReferenceHeight - InputHeight);

    private string command = "";
    private Vector2 scrollViewPosition;
    private bool isScrollVisible = true;

    /// <summary>
    /// Sets an offset past any real content height, so the caller need not measure the log first.
    /// </summary>
    public void ScrollToEnd() => scrollViewPosition.Y = float.MaxValue / 2;

    /// <summary>
    /// The command line goes first, so a page change made by its command already shows in this
    /// pass. An index without rows leaves the area above it empty.
    /// </summary>
    public void Draw(Gui gui, bool hasJustOpened)
    {
        DrawCommandInput(gui, hasJustOpened);
        if (console.CurrentViewIndex == StatPages.Log)
            DrawLog(gui);
        else if (StatPages.Rows(console.CurrentViewIndex) is { } rows)
            DrawRows(gui, rows);
    }

    private static void DrawRows(Gui gui, IEnumerable<string> rows)
    {
        gui.Box(PageArea);
        var page = gui.Group(PageArea);
        // Starts with no height; each text then sets its own, 45 at least, and Down moves by it.
        // After a text 90 high at 0, the next starts at 90.
        var row = new GuiRect(10, 0, PageArea.Width - 20, 0);
        foreach (var text in rows)
        {
            var height = Math.Max(LineHeight, page.Measure(text, page.Skin.Label, row.Width).Y);
            row = row.WithHeight(height).Label(page, text).Down();
        }
    }

    private void DrawCommandInput(Gui gui, bool hasJustOpened)
    {
        var field = new GuiRect(10, PageArea.Height, 960, InputHeight);

        // The back-quote closes the console; it is no part of any command.
        command = gui.TextField(field, command, FieldName, takeFocus: hasJustOpened).Replace("`", "");
        var isRunClicked = gui.Button(field.Right(field.Width) with { Width = 100 }, "RUN");

        // The Return that opened the console from the debug window is not meant for it.
        if (isRunClicked || (Input.WasPressed(Key.Return) && !hasJustOpened))
            console.RunCommand(command);
        else if (Input.WasPressed(Key.BackQuote) && gui.HasFocus(FieldName))
            console.ToggleConsole();
    }

    private void DrawLog(Gui gui)
    {
        if (isScrollVisible)
        {
            var style = ConsoleSkin.ConsoleLabel;

            // With room at the end, so that the toggle does not cover the newest line.
            var height = console.OutputList.Sum(line => line.MeasureHeight(gui, style, ScrollViewWidth)) + ToggleSize;
            var view = new GuiRect(10, 10, ScrollViewWidth + 40, PageArea.Height - 15);
            var content = gui.ScrollView(view, ref scrollViewPosition, new Vector2(ScrollViewWidth, height));
            // Zero height keeps the first line at 0, since the loop moves down by the previous
            // line's height before taking its own: heights 45 and 90 give tops 0 and 45.
            var row = new GuiRect(0, 0, ScrollViewWidth, 0);
            foreach (var line in console.OutputList)
            {
                row = row.Down().WithHeight(line.MeasureHeight(gui, style, ScrollViewWidth));
                content.Label(row, line.Wrappable, style);
            }
        }

        var toggle = new GuiRect(10, PageArea.Height, ToggleSize, ToggleSize).Up(ToggleSize);
        isScrollVisible = gui.Toggle(toggle, isScrollVisible, "TOGGLE SCROLL");
    }
}
