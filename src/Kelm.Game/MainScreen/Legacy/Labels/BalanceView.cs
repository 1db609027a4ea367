/*
 * Shows company cash at start and after each change. The abbreviated amount goes whole into the
 * number label, so the optional word label is emptied.
 */
namespace Kelm.Game.MainScreen;

public sealed class BalanceView : GameBehaviour
{
    public required Label NumberTextView { get; init; }
    public Label? WordTextView { get; init; }

    protected override void OnEnable() => Listen(GameEvents.CompanyCashChanged, (_, cash) => Show(cash));

    protected override void OnStart() => Show(Player.CompanyCash);

    private void Show(CurrencyNumber cash)
    {
        NumberTextView.Text = cash.PrefixedAbbreviation("$");
        WordTextView?.Text = "";
    }
}
