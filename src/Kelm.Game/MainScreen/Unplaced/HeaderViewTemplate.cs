/*
 * Builds the node tree of HeaderView as a grid of four icons with amounts along the top. The
 * labels are created in the view's initializer and then placed in the grid, so the view writes to
 * the very labels on screen.
 */
namespace Kelm.Game.MainScreen;

public static class HeaderViewTemplate
{
    public static Node Build()
    {
        var view = new HeaderView
        {
            CompanyCashText = Kit.Label(Fonts.Amount),
            CoinsText = Kit.Label(Fonts.Amount),
            SecuritiesText = Kit.Label(Fonts.Amount),
            PlayerCashText = Kit.Label(Fonts.Amount),
        };
        return Kit.Grid(2, 72,
                Kit.Amount(Kit.Icon("misc/company_cash"), view.CompanyCashText),
                Kit.Amount(Kit.Icon("misc/coins"), view.CoinsText),
                Kit.Amount(Kit.Icon("misc/securities"), view.SecuritiesText),
                Kit.Amount(Kit.Icon("misc/player_cash"), view.PlayerCashText))
            .Padded(new Insets(Kit.Margin, Kit.Gap)).On(new Shape(Palette.Chrome)).AlongTop(Windows.HeaderHeight).Node.With(view);
    }
}
