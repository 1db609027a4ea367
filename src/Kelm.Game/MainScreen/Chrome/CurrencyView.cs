/*
 * On enable, ties each label to its balance event and shows the present amount, then sets up the
 * plus buttons. Three balances run through a CurrencyNumberText on the label's node, while coins
 * are written directly as a whole number. Labels and buttons are optional, and a missing one is
 * skipped.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The four balances, with plus buttons that open the shop at their section.</summary>
public sealed class CurrencyView : GameBehaviour
{
    public Label? CompanyCashText { get; init; }
    public Label? PlayerCashText { get; init; }
    public Label? CoinsText { get; init; }
    public Label? SecuritiesText { get; init; }
    public Button? AddCompanyCashButton { get; init; }
    public Button? AddPlayerCashButton { get; init; }
    public Button? AddCoinsButton { get; init; }
    public Button? AddSecuritiesButton { get; init; }
    public bool IsHandlerActives { get; init; } = true;

    protected override void OnEnable()
    {
        Count(PlayerCashText, GameEvents.PlayerCashChanged, Player.PlayerCash);
        Count(SecuritiesText, GameEvents.SecuritiesChanged, Player.Securities);
        Count(CompanyCashText, GameEvents.CompanyCashChanged, Player.CompanyCash);
        Listen(GameEvents.CoinsChanged, (_, coins) => CoinsText?.Text = coins.ToString());
        CoinsText?.Text = Player.Coins.ToString();

        Bind(AddCompanyCashButton, StoreItemSection.CompanyCash);
        Bind(AddPlayerCashButton, StoreItemSection.PlayerCash);
        Bind(AddCoinsButton, StoreItemSection.Coins);
        Bind(AddSecuritiesButton, StoreItemSection.Securities);
    }

    private void Count(Label? label, GameEvent<CurrencyNumber, CurrencyNumber> changed, CurrencyNumber now)
    {
        // A null label ends here, before a listener is made. GetOrAdd finds the same counter again
        // on a later enable, so the count goes on from its last target, while a new counter starts
        // from zero.
        if (label?.Node.GetOrAdd<CurrencyNumberText>().WithText(label) is not { } counter)
            return;

        Listen(changed, (_, amount) => counter.SetValue(amount.Value));
        counter.SetValue(now.Value);
    }

    private void Bind(Button? button, StoreItemSection section)
    {
        if (!IsHandlerActives)
        {
            // With the handlers off no click is attached, and the buttons stay interactable just
            // where the view has no securities button.
            button?.Interactable = AddSecuritiesButton is null;
            return;
        }

        // The depth is read at the press, so the shop opens above whatever is showing then.
        button?.OnClick(() => ViewService.ShowShop(section, ViewService.NextViewDepth));
    }
}
