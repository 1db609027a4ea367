/*
 * Writes the player's coin count to its label at start and again on each CoinsChanged event.
 */
namespace Kelm.Game.MainScreen;

public sealed class CoinView : GameBehaviour
{
    public required Label CoinsTextView { get; init; }

    protected override void OnEnable() => Listen(GameEvents.CoinsChanged, (_, _) => Refresh());

    protected override void OnStart() => Refresh();

    private void Refresh() => CoinsTextView.Text = Player.Coins.ToString();
}
