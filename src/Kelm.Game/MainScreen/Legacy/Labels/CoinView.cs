namespace Kelm.Game.MainScreen;

public sealed class CoinView : GameBehaviour
{
    public required Label CoinsTextView { get; init; }

    protected override void OnEnable() => Listen(GameEvents.CoinsChanged, (_, _) => OnStart());

    protected override void OnStart() => CoinsTextView.Text = Player.Coins.ToString();
}
