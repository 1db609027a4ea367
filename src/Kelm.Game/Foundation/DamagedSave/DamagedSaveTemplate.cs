/*
 * Builds the node tree of the damaged-save notice and attaches a DamagedSaveView that holds the
 * parts to fill. Build creates the full set of rows in advance through Row, and the view's Setup
 * later fills or hides them.
 */
namespace Kelm.Game.Foundation;

public static class DamagedSaveTemplate
{
    public static Node Build()
    {
        var rows = Enumerable.Range(0, DamagedSaveView.MostRows).Select(_ => Row()).ToList();
        var more = Kit.Label(Fonts.Caption).Left();
        var folder = Kit.Label(Fonts.Note).Left().Wrapping();
        var files = Kit.Label(Fonts.Note.In(Palette.Gold)).Left().Wrapping();
        // Grouped in one column so that Setup can hide caption, folder and files together when no
        // damaged text was kept.
        var kept = Kit.Column(
            Kit.Text("lbl_damaged_kept", Fonts.Caption).Left().Wrapping(),
            Kit.Column(folder, files).Spaced(4).Padded(Kit.Margin).On(Shapes.Well)).Spaced(8);
        var ok = Buttons.Text("btn_ok", Tone.Confirm);
        var window = Windows.Popup(
                "lbl_damaged_title",
                Kit.Icon("misc/save_damaged", 200),
                Kit.Column([.. rows.Select(row => row.Root)]).Spaced(Kit.Gap),
                more,
                kept,
                ok)
            .WithoutClose();
        // The window has no close button of its own, so ok serves as CloseButton.
        return window.Root.With(new DamagedSaveView
        {
            CloseButton = ok,
            Rows = rows,
            More = more,
            Kept = kept.Node,
            Folder = folder,
            Files = files,
        });
    }

    private static DamagedPartRow Row()
    {
        // Both icons share one place; the view turns on exactly one.
        var (restored, lost) = (Kit.Icon("misc/done", 72), Kit.Icon("misc/alert", 72));
        var name = Kit.Label(Fonts.Subheading).Left().Wrapping();
        var outcome = Kit.Label(Fonts.Caption).Left().Wrapping();
        var row = Kit.Row(Kit.Group(restored, lost).Sized(72), Kit.Lines(name, outcome)).Spaced(Kit.Margin).Padded(20).On(Shapes.Row);
        return new DamagedPartRow(row.Node, restored.Node, lost.Node, name, outcome);
    }
}
