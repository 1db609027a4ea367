/*
 * Builds the coin tab, its rows and a coin particle effect. Build makes only the scroll list and
 * hands BuildRow to it as a template, so rows come into being when CoinsList fills itself.
 */
namespace Kelm.Game.Store;

public static class CoinShopTemplate
{
    /// <summary>The coin tab of the upgrades screen; it takes whatever size it is given.</summary>
    public static CoinsList Build()
    {
        var scroll = Kit.ScrollList().Named("CoinTab");
        return scroll.Node.Attach(new CoinsList { ItemPrefab = new Template("CoinUpgrade", BuildRow), Layout = scroll.Content });
    }

    /// <summary>
    /// Throws 14 coins in one burst. A coin rising at 720 is turned by the gravity after about half
    /// a second (720 / 1500 = 0.48), so it also falls within its life of 0.7 to 1.
    /// </summary>
    public static Node BuildBurst() => new Node().With(new Particles
    {
        Sprite = Kit.Sprite("misc/coins"),
        Burst = 14,
        Size = (40, 60),
        Speed = (380, 720),
        Angle = (50, 140),
        Gravity = new Vector2(0, -1500),
        Lifetime = (0.7f, 1),
        Spin = 360,
    });

    /// <summary>
    /// Leaves texts and picture blank; ShopCoinUpgradeView.Setup fills them from the row's data.
    /// </summary>
    private static Node BuildRow()
    {
        var picture = Kit.Picture();
        var name = Kit.Label(Fonts.Subheading).Left();
        var description = Kit.Label(Fonts.Caption).Left().Wrapping();
        var buy = Buttons.Price(Tone.Coins, icon: "misc/coins");
        return StoreKit.Row(picture, buy, name, description).With(new ShopCoinUpgradeView
        {
            NameText = name,
            DescriptionText = description,
            PriceText = buy.Price,
            IconImage = picture,
            BuyButton = buy.Button,
        });
    }
}
