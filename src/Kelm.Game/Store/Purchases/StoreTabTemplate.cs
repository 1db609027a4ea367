/*
 * Builds the store tab as one scrolled column with a section for each StoreItemSection value.
 * Section makes a heading and its product rows, and the last section also takes the extras: the
 * mini-game tries and the promo code card. Rows and cards pass through Slot, which switches them
 * off and collects them in one shared list. Build hands that list to an AsyncLoader, which
 * StoreItemsList receives together with the scroll.
 */
namespace Kelm.Game.Store;

/// <summary>The shop tab of the upgrades screen. Give it the sheet's width and the height left under the tab bar.</summary>
public static class StoreTabTemplate
{
    private const float ViewHeight = 1332;
    /// <summary>
    /// Turns a difference between two scroll points into a height, so it has to agree with
    /// StoreItemsList.SectionPoints and with the content's real length.
    /// </summary>
    private const float ScrollRange = 2720;
    private const float HeadingHeight = 64;
    private const float ExtrasHeight = 330;

    public static StoreItemsList Build()
    {
        List<Node> rows = [];
        // This query is lazy: the sections are built, and rows filled, when the next line spreads
        // it. Going through it a second time would build them again and list their rows twice.
        var sections = Enum.GetValues<StoreItemSection>().Select(section => Section(section, rows));
        var scroll = Kit.Scroll(Kit.Column([.. sections]).Spaced(0)).Named("StoreTab");
        // The loader does not start by itself, because IsAutoActivate is false; the rows stay
        // hidden until it is started.
        return scroll.Node.Attach(new StoreItemsList
        {
            AsyncLoader = scroll.Node.Attach(new AsyncLoader { Items = rows, Delay = 0.01f, IsAutoActivate = false }),
            ScrollRect = scroll,
        });
    }

    // A section is as tall as the way from its scroll point to the next, and the last one fills the view.
    private static Node Section(StoreItemSection section, List<Node> rows)
    {
        var points = StoreItemsList.SectionPoints;
        // The last section is the one whose successor has no scroll point, so section values must
        // follow each other without gaps.
        var isLast = !points.TryGetValue(section + 1, out var next);
        var column = Kit.Column(Heading($"store_section_{section}")).Padded(new Insets(0, 0, 0, isLast ? 0 : Kit.Gap));
        foreach (var product in ProductLabels.In(section))
            column.Add(Slot(Row(product, section), rows));
        if (isLast)
            column.Add(Heading("store_section_extras"), Extras(rows));
        // Points fall from one section to the next: 0.75 followed by 0.5 gives 0.25 * 2720 = 680.
        // The bottom padding is set only where another section follows.
        return column.Height(isLast ? ViewHeight : (points[section] - next) * ScrollRange).Named($"{section}").Node;
    }

    // Keeps the row's place while the loader has not switched it on yet.
    private static Node Slot(Node row, List<Node> rows)
    {
        // The order of calls is the order in the loader's list: section by section, with the
        // extras at the end.
        rows.Add(row.Inactive());
        return Kit.Group(row.Fill()).Grow();
    }

    private static Node Heading(string key) =>
        Kit.Panel(Shapes.Tray, Kit.Text(key, Fonts.Subheading).Fill()).Height(HeadingHeight).Node;

    /// <summary>
    /// Builds the row and wires its parts into a StoreItemView, which gets the product's Id, while
    /// the buy button is named after its StoreId.
    /// </summary>
    private static Node Row(StoreProductData product, StoreItemSection section)
    {
        var isCoins = section == StoreItemSection.Coins;
        var picture = Kit.Picture(ProductLabels.SpritePath(product));
        // A coin amount is fixed and written now. In other sections the label starts empty and
        // goes to the view as DescriptionText, which is null for coins.
        var amount = Kit.Label(Fonts.AmountSmall, isCoins ? $"{product.Coins}" : "");
        var icon = section switch
        {
            StoreItemSection.CompanyCash => "misc/company_cash",
            StoreItemSection.Securities => "misc/securities",
            StoreItemSection.PlayerCash => "misc/player_cash",
            _ => "misc/coins",
        };
        var price = Kit.Label(Fonts.Button);
        var buy = Buttons.Of(Tone.Confirm, price).Named(product.StoreId);
        var twinkle = StoreKit.Twinkle(product.IsBest ? 3 : 1).Inactive();
        var row = StoreKit.Row(
            picture.Add(twinkle), buy,
            Kit.Label(Fonts.Subheading, ProductLabels.Title(product)).Left(),
            Kit.Row(Kit.Amount(Kit.Icon(icon), amount, 64)).Aligned(Anchor.Left).Height(64));
        if (product.IsBest)
            MarkAsBest(row);
        return row.With(new VisibilityWatcher(), new StoreItemView
        {
            ProductId = product.Id,
            PriceText = price,
            DescriptionText = isCoins ? null : amount,
            BuyButton = buy,
            IconTransform = picture.Node,
            Particles = twinkle.Node,
        });
    }

    /// <summary>
    /// Expects the row to carry an Image already, since it swaps that image's shape before laying
    /// the tag over the corner.
    /// </summary>
    private static void MarkAsBest(Node row)
    {
        row.Require<Image>().Shape = Shapes.GoldRow;
        var tag = Kit.Panel(Tone.Alert.Flat, Kit.Text("store_best", Fonts.ButtonSmall).Fill());
        row.Add(tag.Sized(124, 52).At(Anchor.TopLeft, 4, 6).Floating());
    }

    private static Node Extras(List<Node> rows)
    {
        // In(null) supplies the products for this line, and the filter keeps only the two kinds of
        // mini-game tries.
        var tries = ProductLabels.In(null)
            .Where(product => product.BonusType is RewardType.MiniGameTry or RewardType.MiniGameRaceTry);
        var enter = Buttons.Text("promo_enter", Tone.Neutral);
        // The parent view is looked up on the click, because the button is not yet attached to one
        // while the tab is being built.
        enter.OnClick(() => PromoCodeTemplate.Open(enter.Node.GetInParent<BaseView>()!.Node));
        var promo = Card(Kit.Picture("store/ticket"), "promo_title".GetLocalizedString(), enter);
        return Kit.Row([.. tries.Select(TryCard).Append(promo).Select(card => Slot(card, rows))]).Height(ExtrasHeight).Node;
    }

    /// <summary>
    /// Has no amount label, so its view is left without a DescriptionText, and without particles.
    /// </summary>
    private static Node TryCard(StoreProductData product)
    {
        var picture = Kit.Picture(ProductLabels.SpritePath(product));
        var price = Kit.Label(Fonts.Button);
        var buy = Buttons.Of(Tone.Confirm, price).Named(product.StoreId);
        return Card(picture, ProductLabels.Title(product), buy)
            .With(new StoreItemView { ProductId = product.Id, PriceText = price, BuyButton = buy, IconTransform = picture.Node });
    }

    private static Node Card(Image picture, string title, Button button) =>
        Kit.Column(picture.Grow(), Kit.Label(Fonts.Caption.In(Palette.Ink), title), button.Height(96))
            .Spaced(8).Padded(20).On(Shapes.Row).Node;
}
