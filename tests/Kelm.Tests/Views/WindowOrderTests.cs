/*
 * Checks that a window opened from within another one ends up on top and can be shut with the
 * pointer. Both tests walk through openings by node name, compare the current view type with the
 * expected one, and finish in a shared helper that presses the back button. xUnit builds a new
 * instance for each test case, so no case inherits windows from an earlier one.
 */
namespace Kelm.Tests.Views;

public sealed class WindowOrderTests : IDisposable
{
    private readonly GameDriver game = GameDriver.NewGame();

    public WindowOrderTests() => game.HoldOffPopups();

    /// <summary>
    /// A row holds the first window, its argument, the names to press in order, and the window
    /// expected last. The MoneyTransfer row first presses lbl_office to change tabs, then badge_3,
    /// and must end at BadgeInfoView.
    /// </summary>
    public static TheoryData<ViewType, object?, string[], ViewType> Openings => new()
    {
        { ViewType.ProfileView, ProfileViewTab.Office, ["lbl_statistics"], ViewType.StatsView },
        { ViewType.ProfileView, ProfileViewTab.MoneyTransfer, ["lbl_office", "badge_3"], ViewType.BadgeInfoView },
        { ViewType.ManagementView, 0, ["staff_accounting", "staff_see_planets"], ViewType.PlanetsView },
        { ViewType.BankView, null, ["btn_bank_open"], ViewType.CoinRequiredView },
        { ViewType.CoinRequiredView, 500, ["coins_needed_buy"], ViewType.UpgradesView },
        { ViewType.MainView, null, ["menu_investors"], ViewType.InvestorsView },
        { ViewType.InvestorsView, null, ["btn_investor_raise_status"], ViewType.ProfileView },
    };

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheStatisticsAndABadgeOpenedFromAProfileThatTheInvestorsOpenedAreSeenAndPressed()
    {
        game.OpenInvestors();
        game.Click(game.Find<InvestorsNotAvailableView>().RaiseStatusButton);
        game.Wait(0.6);
        game.Click("lbl_office");

        foreach (var (opener, window) in new[] { ("lbl_statistics", ViewType.StatsView), ("badge_0", ViewType.BadgeInfoView) })
        {
            game.Click(opener);
            game.Wait(0.6);
            Assert.Equal(window, game.Views.GetCurrentViewType());
            CloseByHand(window);
            // The profile has to survive the closing, because the second pass presses its badge
            // without opening it again.
            Assert.True(game.IsOpen(ViewType.ProfileView));
        }
    }

    [Theory]
    [MemberData(nameof(Openings))]
    public void AWindowOpenedFromOneOnTopIsDrawnAboveIt(ViewType opener, object? argument, string[] presses, ViewType window)
    {
        game.Own(0);
        game.Player.SetCoins(0);
        game.Views.ShowOnTop(opener, argument);
        game.Wait(0.6);
        // Tap waits longer than a double click after pressing, so two presses in a row count as
        // separate ones.
        foreach (var press in presses)
            game.Tap(press);
        game.Wait(0.6);
        Assert.Equal(window, game.Views.GetCurrentViewType());
        CloseByHand(window);
    }

    // Through the real hit test, which names what lies over the button when the window is not on top.
    private void CloseByHand(ViewType window)
    {
        game.Click(game.Views.FindView<TypedView>(window)!.BackButton!);
        game.Wait(0.6);
        Assert.False(game.IsOpen(window));
    }
}
