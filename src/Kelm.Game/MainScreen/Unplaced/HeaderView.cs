/*
 * Writes the company cash, player cash, securities and coins into four labels. Setup fills them at
 * first, and the balance events that OnEnable listens to run the same Refresh afterwards.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The four balances as a view of their own, without counting up. Nothing opens it.</summary>
public sealed class HeaderView : TypedView
{
    public required Label CompanyCashText { get; init; }
    public required Label PlayerCashText { get; init; }
    public required Label CoinsText { get; init; }
    public required Label SecuritiesText { get; init; }

    public override ViewType Type => ViewType.HeaderGameView;
    public override bool IsModal => false;
    public override int ViewDepth => 10;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        Refresh();
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.CompanyCashChanged, (_, _) => Refresh());
        Listen(GameEvents.PlayerCashChanged, (_, _) => Refresh());
        Listen(GameEvents.SecuritiesChanged, (_, _) => Refresh());
        Listen(GameEvents.CoinsChanged, (_, _) => Refresh());
    }

    /// <summary>
    /// Rewrites all four labels whichever balance changed, so the handlers can ignore their
    /// arguments. Coins are written out in full, while the other three are abbreviated.
    /// </summary>
    private void Refresh()
    {
        CompanyCashText.Text = Player.CompanyCash.Abbreviation;
        PlayerCashText.Text = Player.PlayerCash.Abbreviation;
        SecuritiesText.Text = Player.Securities.Abbreviation;
        CoinsText.Text = Player.Coins.ToString();
    }
}
