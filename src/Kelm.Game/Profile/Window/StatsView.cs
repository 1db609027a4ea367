/*
 * Fills the statistics window from the player, the game mode and the services. Setup writes all
 * the figures once; after that a change of company cash rewrites the three money figures through
 * ShowCash. The counts are read only in Setup, so they show the values from when the window was
 * set up.
 */
namespace Kelm.Game.Profile;

public sealed class StatsView : TypedViewWithCloseButton
{
    public required Label CompanyCashText { get; init; }
    public required Label SessionEarningsText { get; init; }
    public required Label LifetimeEarningsText { get; init; }
    public required Label ResetCountText { get; init; }
    public required Label SecuritiesCountText { get; init; }
    public required Label AchievmentCountText { get; init; }
    public required Label RewardUnlockedCountText { get; init; }
    public required Label GameWonCountText { get; init; }

    public override ViewType Type => ViewType.StatsView;
    public override bool IsModal => true;
    public override int ViewDepth => 20;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        ShowCash();
        ResetCountText.Text = GameMode.ResetCount.ToString();
        // Securities are abbreviated, while the other counts are written in full.
        SecuritiesCountText.Text = NumberMinifier.PrettyAbbreviatedValue(Player.LifeTimeSecurities.Value);
        AchievmentCountText.Text = Services.AchievmentService.CompletedAchievmentsCount.ToString();
        RewardUnlockedCountText.Text = RewardsUnlocked.Count.ToString();
        GameWonCountText.Text = GameMode.SlotGameWonCount.ToString();
        CloseButton.SetListener(Close);
    }

    protected override void OnEnable() => Listen(GameEvents.CompanyCashChanged, (_, _) => ShowCash());

    /// <summary>
    /// Session and lifetime earnings are refreshed along with the cash, since they have no event of
    /// their own here.
    /// </summary>
    private void ShowCash()
    {
        CompanyCashText.Text = Price(Player.CompanyCash.Value);
        SessionEarningsText.Text = Price(Player.SessionEarningsCompanyCash);
        LifetimeEarningsText.Text = Price(Player.LifetimeEarnings);
    }

    /// <summary>
    /// Money goes through the currency service, so its format is decided in one place.
    /// </summary>
    private string Price(double value) => Services.Currency.CreatePriceString(value);
}
