/*
 * Builds one sheet from the kit's tabs, buttons, amounts, bar and list rows, and photographs it
 * over a new game. The texts and figures are fixed samples, not read from the game.
 */
namespace Kelm.Tools;

/// <summary>The kit's pieces on one page, to see a change of style at a glance.</summary>
internal sealed class KitChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = Gallery.NewGame();
        var bar = Kit.Bar().Showing(Kit.Label(Fonts.Tag, "60 / 100"));
        // Set by hand to agree with the label, 60 of 100.
        bar.Fill.FillAmount = 0.6f;
        var sheet = Windows.Sheet("lbl_upgrades",
            Buttons.TabBar(Buttons.Tab("lbl_upgrades"), Buttons.Tab("btn_ok"), Buttons.Tab("btn_next")),
            Kit.Row(Buttons.Text("btn_ok", Tone.Confirm).Grow(), Buttons.Video("btn_next").Grow(), Buttons.Switch()),
            Kit.Row(Kit.Amount(Kit.Icon("misc/coins"), Kit.Label(Fonts.Amount, "35")), bar.Grow()),
            Kit.ScrollList([.. Enumerable.Range(0, 8).Select(SampleRow)]).Grow());
        game.Overlay(sheet.Root);
        gallery.Take(game, "kit");
    }

    private static INodeHolder SampleRow(int id)
    {
        // Even rows ask for cash and odd ones for coins, and only rows 0 to 2 are enabled, so the
        // eight rows show both kinds of price button enabled and disabled.
        var price = id % 2 == 0 ? Buttons.Price(Tone.Cash) : Buttons.Price(Tone.Coins, "btn_next", "misc/coins");
        price.Price.Text = id % 2 == 0 ? "$ 2.50 K" : "15";
        price.Button.Interactable = id < 3;
        return Kit.ListRow(192,
            Kit.Thumbnail(Kit.Picture($"earth/vehicle_{id}"), 220),
            Kit.Lines(Kit.Label(Fonts.Subheading, "Greased axles").Left(), Kit.Label(Fonts.Caption, "Profit x3").Left()),
            price.Width(240));
    }
}
