namespace Kelm.Game.Economy;

/// <summary>Gives the player what a coin upgrade promises. The shop takes the coins.</summary>
public interface IShopUpgrader : IGameService
{
    void ApplyUpgrade(KelmCoinUpgradeData data);
}
