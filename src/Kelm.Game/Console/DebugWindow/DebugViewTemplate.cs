/*
 * Builds the debug window's nodes and hands the interactive ones to a DebugView on the root, which
 * gives them their behaviour.
 */
namespace Kelm.Game.Console;

public static class DebugViewTemplate
{
    public static Node Build()
    {
        var input = Kit.TextField("lbl_debug_input").Named("debug_input");
        var run = Buttons.Text("btn_debug_run", Tone.Confirm).Width(220);
        // Built once and used three times: for the list of names, as the window's content and as
        // DebugView's Views. They must be the same nodes, or a typed name would switch panels that
        // are not on screen.
        var panels = DeveloperPanels.Build();
        var names = Kit.Label(Fonts.Caption, string.Join(" · ", panels.Select(panel => panel.Name))).Wrapping().Left();
        var log = Kit.Text("lbl_debug_no_error", Fonts.Note).Wrapping().Standing(Anchor.TopLeft);
        // Messages and stack traces can contain angle brackets, which must show as text and not be
        // read as tags.
        log.IsRichText = false;

        var window = Windows.Sheet(
            "lbl_debug",
            Kit.Row(input.Grow(), run),
            Kit.Row(Kit.Icon("misc/wrench", 128), Kit.Column(Kit.Body("lbl_debug_hint").Left(), names).Grow()),
            Kit.Column([.. panels]),
            Kit.Text("lbl_debug_last_error", Fonts.Subheading).Left(),
            Kit.Panel(Shapes.Well, Kit.ScrollList(log).Fill(Kit.Margin)).Grow());
        return window.Root.With(new DebugView
        {
            CloseButton = window.Close,
            RunButton = run,
            CommandInput = input,
            LogText = log,
            Views = panels,
        });
    }
}
