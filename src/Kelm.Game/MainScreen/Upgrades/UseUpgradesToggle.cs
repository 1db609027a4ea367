/*
 * Switches a tab's alert node by whether its kind of upgrade has something to offer. OnEnable
 * checks at once, then every half second, since the clock alone can change the answer, and after
 * each added upgrade.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The badge on a tab that has something to buy.</summary>
public sealed class UseUpgradesToggle : GameBehaviour
{
    /// <summary>
    /// The coin badge stays off until more than this many seconds after the coin screen was last
    /// opened.
    /// </summary>
    private const int CoinQuietSeconds = 600;

    public required Node Alert { get; init; }
    public required UpgradeTab UpgradeTab { get; init; }

    private bool HasUpgrades => UpgradeTab switch
    {
        UpgradeTab.Cash => Services.UpgradeService.HasAvailableCashUpgrades,
        UpgradeTab.Securities => Services.UpgradeService.HasAvailableSecuritiesUpgrades,
        UpgradeTab.Coins => Services.StoreService.HasAvailableCoinUpgrades
            && TimeService.UnixTimeInt - Services.UpgradeService.UpgradeCoinsScreenOpenedLastTime > CoinQuietSeconds,
        _ => false,
    };

    protected override void OnEnable()
    {
        Listen(GameEvents.UpgradeAdded, _ => Refresh());
        UntilDisabled(Every(0.5, Refresh));
        Refresh();
    }

    private void Refresh() => Alert.SetActive(HasUpgrades);
}

public enum UpgradeTab
{
    Cash,
    Securities,
    Coins,
}
