/*
 * Builds the balance pills, company cash on a wide row and the other three on a row below, and
 * hands their labels and plus buttons to a CurrencyView, which fills in the amounts and handles
 * the clicks. Build makes the complete bar. Lockable starts from a second complete bar and strips
 * it down to its plus buttons, each tied to a tutorial lock.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The balances at the top of the canvas, right of the portrait.</summary>
public static class CurrencyBarTemplate
{
    private const float Left = 204;
    private const float Width = 852;

    /// <summary>Plus buttons that the tutorial can lock, for a screen to lay over the header's.</summary>
    public static Node Lockable(string lockName)
    {
        // Comes from the same Build as the header's bar, so the plus buttons have the same places
        // and sizes, and the CurrencyView on it gives them their clicks.
        var bar = Build();
        foreach (var button in bar.GetAllInChildren<Button>())
            button.With(new TutorialLocableSelectable(lockName));

        // The header's amounts show through, since those of a new bar would count up from zero at every opening.
        foreach (var part in bar.GetAllInChildren<Graphic>())
            part.Enabled = part.Node.GetInParent<Button>() is not null;
        return bar;
    }

    public static Node Build()
    {
        var (cash, coins) = (Kit.Label(Fonts.AmountLarge).Left(), Kit.Label(Fonts.AmountSmall).Left());
        var (securities, personal) = (Kit.Label(Fonts.AmountSmall).Left(), Kit.Label(Fonts.AmountSmall).Left());
        var (addCash, addCoins) = (Plus("AddCash", 76), Plus("AddCoins", 64));
        var (addSecurities, addPersonal) = (Plus("AddSecurities", 64), Plus("AddPlayerCash", 64));
        var main = Kit.Row(Kit.Icon("misc/company_cash", 76), Kit.Label(Fonts.AmountLarge, "$"), cash.Grow(), addCash)
            .Padded(new Insets(20, 0, 4, 0)).On(Shapes.Pill);
        var others = Kit.Row(
            Small("misc/coins", coins, addCoins).Grow(0.84f),
            Small("misc/securities", securities, addSecurities),
            Small("misc/player_cash", personal, addPersonal)).Spaced(8);
        // The rows stack without touching: the first takes 14 to 98, the second 108 to 172.
        return Kit.Group(main.Box(Left, 14, Width, 84), others.Box(Left, 108, Width, 64))
            .Named("CurrencyBar").AlongTop(Windows.HeaderHeight).With(new CurrencyView
            {
                CompanyCashText = cash,
                CoinsText = coins,
                SecuritiesText = securities,
                PlayerCashText = personal,
                AddCompanyCashButton = addCash,
                AddCoinsButton = addCoins,
                AddSecuritiesButton = addSecurities,
                AddPlayerCashButton = addPersonal,
            });
    }

    private static RowLayout Small(string icon, Label amount, Button plus) =>
        Kit.Row(Kit.Icon(icon, 52), amount.Grow(), plus).Spaced(4).Padded(new Insets(8, 0, 0, 0)).On(Shapes.Pill).Grow();

    /// <summary>
    /// The icon is 8 smaller than the area that takes the press, so a side of 76 holds an icon of
    /// 68, and 64 one of 56.
    /// </summary>
    private static Button Plus(string name, float side) =>
        Buttons.Bare(Kit.Group(Kit.Icon("misc/but_plus", side - 8)).Sized(side)).Named(name);
}
