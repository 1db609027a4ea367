/*
 * Builds the sales history screen and the template for its rows. Build lays out the sheet and
 * gives HistoryView the list's content node to fill, while Row is passed on as a method, so that
 * rows can be made as the list needs them.
 */
namespace Kelm.Game.Investors;

public static class HistoryTemplate
{
    public static Node Build()
    {
        var list = Kit.ScrollList();
        var empty = Kit.Column(Kit.Picture("investors/ledger").Height(560), Kit.Body("lbl_history_empty"))
            .Spaced(48).Aligned(Anchor.Center).Padded(64);
        var intro = Kit.Row(Kit.Icon("misc/investors", 128), Kit.Body("lbl_history_hint").Left().Grow()).Spaced(24).Height(136);
        // List and empty notice fill the same space; the view shows the notice only when there are
        // no sales.
        var sheet = Windows.Sheet("lbl_history_title", intro, Kit.Group(list.Fill(), empty.Fill()).Grow());
        return sheet.Root.With(new HistoryView
        {
            CloseButton = sheet.Close,
            RowTemplate = new Template("HistoryEntry", Row),
            Layout = list.Content,
            FallbackView = empty.Node,
        });
    }

    private static Node Row()
    {
        var back = Kit.Picture(fit: ImageFit.Cover);
        var icon = Kit.Icon(null, 144);
        var name = Kit.Label(Fonts.Title).Left();
        var count = Kit.Label(Fonts.Amount);
        var line = Kit.Row(icon, name.Grow(), Kit.Amount(Kit.Icon("misc/securities"), count, 96)).Padded(Kit.Margin);
        // The picture comes first and the texts second, so the texts lie over it.
        var row = Kit.Group(Kit.Framed(back.Fill()).Fill(), line.Fill()).Height(200);
        // The button sits on the row itself, which makes its whole area the trigger.
        var trigger = row.Attach(new Button());
        return row.With(
            new HistoryEntryView { BackImage = back, NameText = name, PlanetIcon = icon, CountText = count, Trigger = trigger });
    }
}
