namespace Kelm.Game.MainScreen;

/// <summary>The five badges that say that there is something to do behind the menu.</summary>
public sealed class MenuAlerts : GameBehaviour
{
    private readonly UpdateTimer scanTimer = new();

    public required Node UpgradeAlertObject { get; init; }
    public required Node ManagerAlertObject { get; init; }
    public required Node InvestorAlertObject { get; init; }
    public required Node RewardAlertObject { get; init; }
    public required Node ShopAlertObject { get; init; }

    /// <summary>How often the badges that have no event of their own are worked out.</summary>
    public required float ScanSeconds { get; init; }

    protected override void OnEnable()
    {
        var utils = ViewService.Utils;
        Listen(GameEvents.AvailableRewardsChanged, (_, _) => utils.UpdateRewardAlert(RewardAlertObject));
        Listen(GameEvents.CoinsChanged, (_, _) => utils.UpdateShopAlert(ShopAlertObject));
        utils.UpdateRewardAlert(RewardAlertObject);
        utils.UpdateShopAlert(ShopAlertObject);
        scanTimer.Setup(ScanSeconds, _ =>
        {
            utils.UpdateUpgradeAlert(UpgradeAlertObject);
            utils.UpdateManagerAlert(ManagerAlertObject);
            utils.UpdateInvestorAlert(InvestorAlertObject);
        }, invokeImmediatly: true);
    }

    protected override void OnUpdate() => scanTimer.Update();
}
