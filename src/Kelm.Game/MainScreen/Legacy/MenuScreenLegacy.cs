/*
 * Wires the menu's buttons each time the node is enabled. Only the investor and leaderboard
 * buttons get a handler that does something.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The older menu. Its upgrade and manager buttons lead nowhere.</summary>
public sealed class MenuScreenLegacy : GameBehaviour
{
    public required Button InvestorButton { get; init; }
    public required Button UpgradeButton { get; init; }
    public required Button LeaderboardButton { get; init; }
    public required Button ManagersButton { get; init; }
    public required Button ShopButton { get; init; }

    protected override void OnEnable()
    {
        InvestorButton.OnClick(() => ViewService.ShowDelayed(ViewType.InvestorsView, KelmUISettings.ViewShowDelay));
        // A click does nothing when there is no legacy manager or when its node carries no
        // LeaderboardMediator.
        LeaderboardButton.OnClick(() => Services.LegacyGameManager?.Node.Get<LeaderboardMediator>()?.ShowLeaderboardUI_Score());
        ShopButton.OnClick(() => { });
        UpgradeButton.RemoveAllListeners();
        ManagersButton.RemoveAllListeners();
    }
}
