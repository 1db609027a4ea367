/*
 * Runs quick buy for the older upgrade sheet: one press goes through the cash list and buys what
 * the player can afford. It is locked until ResearchQuickBuy has taken its coins and set the flag
 * on the upgrade service.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The older upgrade screen, with a quick buy that is researched for coins.</summary>
public sealed class UpgradeScreen : GameBehaviour
{
    public const int QuickBuyPrice = 100;

    public required UpgradesView CashViews { get; init; }
    public UpgradesView? SecuritiesViews { get; init; }

    private IUpgradeService Upgrades => Services.UpgradeService;

    public bool CanShowUpgradeAlert() => Upgrades.HasAvailableUpgrades;

    public void QuickBuy()
    {
        if (!Upgrades.IsQuickBuyResearched)
            return;

        foreach (var upgrade in CashViews.DataList)
        {
            // Funds are checked anew before each purchase, since an earlier one in the loop may
            // have spent them.
            if (Player.IsEnough(Upgrades.GetPrice(upgrade)))
                Upgrades.BuyUpgrade(upgrade);
        }

        Sounds.PlayOneShot(SoundName.BuyUpgrade);
    }

    public void ResearchQuickBuy()
    {
        // Leaving here once the flag is set keeps the coins from being taken twice.
        if (Upgrades.IsQuickBuyResearched)
            return;

        if (!Player.IsEnoughCoins(QuickBuyPrice))
        {
            ViewService.ShowCoinsRequired(QuickBuyPrice);
            return;
        }

        Player.RemoveCoins(QuickBuyPrice);
        Upgrades.SetQuickBuyResearched(true);
    }
}
