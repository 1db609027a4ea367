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
        InvestorButton.SetListener(() =>
        {
            ViewService.ShowDelayed(ViewType.InvestorsView, KelmUISettings.ViewShowDelay);
            Sounds.PlayOneShot(SoundName.Click);
        });
        LeaderboardButton.SetListener(() =>
        {
            Services.LegacyGameManager?.Node.Get<LeaderboardMediator>()?.ShowLeaderboardUI_Score();
            Sounds.PlayOneShot(SoundName.Click);
        });
        ShopButton.SetListener(() => Sounds.PlayOneShot(SoundName.Click));
        UpgradeButton.RemoveAllListeners();
        ManagersButton.RemoveAllListeners();
    }
}
