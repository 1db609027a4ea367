/*
 * Builds the shop of goods in code. Build makes one tab per ProductType above a scrolling
 * ProductList, and hands both to a ProductTab, which decides what is shown. ProductList
 * instantiates Tile through a template, and each tile's ProductView fills the labels and pictures
 * created here.
 */
namespace Kelm.Game.Profile;

public static class GoodsTemplate
{
    // The good whose picture stands for each category, in the order of ProductType.
    private static readonly int[] CategoryPictures = [2, 5, 9, 12, 16, 21, 25];

    public static Node Build()
    {
        // ToArray runs CategoryTab once per type, so the row and the ProductTab share the same
        // tabs; a lazy query would build new ones on each pass.
        var tabs = Enum.GetValues<ProductType>().Select(CategoryTab).ToArray();
        var scroll = Kit.ScrollList();
        var list = new ProductList { ProductViewPrefab = new Template("Good", Tile), Layout = scroll.Content };
        return Kit.Column(
                Kit.Text("lbl_goods_hint", Fonts.Caption).Height(48),
                Kit.Row([.. tabs.Select(tab => tab.Grow())]).Spaced(4).On(Shapes.Tray).Height(144),
                scroll.With(list).Grow())
            .Node.With(new ProductTab { CurrentProductList = list, Tabs = tabs });
    }

    public static Node Tile()
    {
        // The crown stays in place when ProductView.Setup finds no sprite for the good.
        var icon = Kit.Picture("misc/crown");
        var name = Kit.Label(Fonts.Subheading).Left();
        var points = Kit.Label(Fonts.Caption);
        var pointsCount = Kit.Label(Fonts.Subheading.In(Tone.Coins.Lip));
        var buy = Buttons.Price(Tone.Cash, icon: "misc/player_cash");
        var check = Kit.Row(Kit.Icon("misc/done"), Kit.Text("lbl_good_owned", Fonts.Subheading.In(Tone.Confirm.Lip))).Spaced(8);
        // The buy button and the owned mark have the same width because ProductView shows just one
        // of them at a time.
        var row = Kit.ListRow(204,
            Kit.Thumbnail(icon, 200),
            Kit.Lines(name, Kit.Row(pointsCount, points).Spaced(8).Aligned(Anchor.Left).Height(52)),
            buy.Width(272),
            check.Width(272));
        return row.Node.With(new ProductView
        {
            IconImage = icon,
            NameText = name,
            PointsText = points,
            PointsCountText = pointsCount,
            CheckObject = check.Node,
            BuyButton = buy.Button,
            PriceText = buy.Price,
            ParticlesPrefab = new Template("Sparkles", () => new Node().Floating().With(PlayerTemplates.Sparkles())),
        });
    }

    /// <summary>
    /// Needs ProductType values from 0 to 6, since the value indexes CategoryPictures: value 2
    /// gives 9, so the tab shows misc/good_9.
    /// </summary>
    private static ProductsTab CategoryTab(ProductType type)
    {
        var chosen = Kit.Panel(Tone.Neutral.Flat with { Fill = Palette.White }).Fill();
        var label = Kit.Text($"lbl_goods_{type.ToString().ToLowerInvariant()}", Fonts.Note);
        // The 48 inset leaves room for the label, which is 40 high and sits 8 above the bottom.
        var picture = Kit.Picture($"misc/good_{CategoryPictures[(int)type]}").Fill(new Insets(12, 12, 12, 48));
        var tab = new ProductsTab
        {
            ProductType = type,
            Label = label,
            SelectedColor = Palette.Ink,
            UnselectedColor = Palette.Muted,
            SelectLine = chosen.Node,
        };
        // The tab is attached to the button's own node, where ProductTab.Setup looks for the
        // Button.
        Buttons.Bare(Kit.Group(chosen, picture, label.AlongBottom(40, bottom: 8, sides: 4))).Named(type.ToString()).With(tab);
        return tab;
    }
}
