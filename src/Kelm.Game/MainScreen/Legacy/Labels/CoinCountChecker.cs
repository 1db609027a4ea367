namespace Kelm.Game.MainScreen;

/// <summary>Greys its button while the player has too few coins.</summary>
public sealed class CoinCountChecker : GameBehaviour
{
    public required int RequiredCoins { get; init; }

    protected override void OnEnable() => Listen(GameEvents.CoinsChanged, (_, _) => Refresh());

    protected override void OnStart() => Refresh();

    private void Refresh() => Node.Require<Button>().Interactable = Player.Coins >= RequiredCoins;
}
