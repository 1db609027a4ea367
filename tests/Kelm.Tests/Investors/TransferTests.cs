/*
 * Drives the transfer tab in a simulated game and checks what a transfer does to both balances,
 * the buttons and the effects on screen. Each test opens its own game through OpenTab, which sets
 * the conversion rules and brings company cash to one million. The failure chance given there is 0
 * or 1, so the outcome of an unofficial transfer is never left to luck. After a click the tests
 * let game time pass, then read the views or compare whole amounts through Balances.
 */
namespace Kelm.Tests.Investors;

public sealed class TransferTests
{
    [Fact]
    public void AnOfficialTransferCreditsWhatItsPreviewShowed()
    {
        using var game = OpenTab(failureChance: 0);
        var tab = game.Find<TransferView>();
        Assert.Equal("750.0 K", tab.PlayerCashText2.PlainText);

        game.Click("legal");
        game.Wait(1.2);

        // The official share is 0.25, so of 1,000,000 the company loses everything, 250,000 is
        // deducted and 750,000 reaches the pocket.
        Assert.Equal((0, 750_000), Balances(game));
        Assert.True(game.Shows("+750.0 K") && game.Shows("-250.0 K"));
        Assert.False(game.CanClick(tab.OfficialTransferButton) || game.CanClick(tab.NonOfficialTransferButton));
        game.GiveCash(1);
        Assert.True(game.CanClick(tab.NonOfficialTransferButton));

        // The buttons say so in the frame that the cash comes and goes, as the amounts beside them do.
        foreach (var cash in (double[])[0, 30])
        {
            game.Player.SetCompanyCash(cash);
            game.Frames();
            Assert.All(tab.Faces, faces => Assert.Equal(cash > 0, faces.Call.ActiveSelf && !faces.Why.ActiveSelf));
        }
    }

    [Fact]
    public void ThePriceOfTheFirstRickshawCannotBeTransferredAway()
    {
        using var game = OpenTab(failureChance: 0);

        game.Services.SaveService.ResetByInvestors();
        game.Wait(0.5);

        var tab = game.Find<TransferView>();
        Assert.False(game.CanClick(tab.OfficialTransferButton) || game.CanClick(tab.NonOfficialTransferButton));
    }

    /// <summary>
    /// With chance 0 the whole million arrives untaxed. With chance 1 the loss share of 0.4 costs
    /// the company 400,000, leaving 600,000, and the pocket gets nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1_000_000, false)]
    [InlineData(1, 600_000, 0, true)]
    public void AnUnofficialTransferGetsThroughWholeOrLosesItsShare(int failureChance, int company, int pocket, bool warns)
    {
        using var game = OpenTab(failureChance);

        game.Click("illegal");
        game.Wait(2 + Input.BusySeconds);

        Assert.Equal((company, pocket), Balances(game));
        Assert.Equal(warns, game.IsOpen(ViewType.TransferWarningView));
        if (!warns)
            return;
        var warning = game.Find<TransferWarningView>();
        Assert.Equal("400.0 K", warning.CostText.PlainText);
        game.WaitToClick(warning.CloseButton);
        game.Click(warning.CloseButton);
        game.Wait(0.5);
        Assert.False(game.IsOpen(ViewType.TransferWarningView));
    }

    [Fact]
    public void LeavingTheTabEndsItsEffects()
    {
        using var game = OpenTab(failureChance: 1);
        var tab = game.Find<TransferView>().Node;
        var card = game.Find<NonOfficialTransferEffect>().Node;
        // The number of children before the click is the baseline, because the running effect adds
        // nodes to the card and leaving the tab must remove them again.
        var parts = card.Children.Count;

        game.Click("illegal");
        game.Wait(0.7);
        Assert.True(card.Children.Count > parts);
        tab.SetActive(false);
        game.Frames();
        // Showing the tab again gives an effect that was only paused the chance to resume and
        // betray itself, by leftover nodes or by the warning that a failure chance of 1 would
        // bring.
        tab.SetActive(true);
        game.Wait(2);

        Assert.Equal(parts, card.Children.Count);
        Assert.False(game.IsOpen(ViewType.TransferWarningView));
    }

    [Theory]
    [InlineData("legal", -631)]
    [InlineData("illegal", -85.4)]
    public void TheButtonsLieUnderTheTutorialsHighlights(string anchor, float y)
    {
        using var game = OpenTab(failureChance: 0);

        Assert.InRange(Vector2.Distance(new(0, y), game.Nodes(anchor).Single().WorldRect.Center), 0, 8);
    }

    private static (int Company, int Pocket) Balances(GameDriver game) =>
        ((int)Math.Round(game.CompanyCash), (int)Math.Round(game.Player.PlayerCash.Value));

    private static GameDriver OpenTab(int failureChance)
    {
        var game = GameDriver.NewGame(new()
        {
            BeforeLaunch = _ => Resources.ReplaceText("Data/personal_improvements", $$"""
                {"convertData": {"officialPercent": 0.25, "unofficialPercent": {{failureChance}}, "loosePercent": 0.4},
                 "statusPoints": [{"level": 1, "points": 0}, {"level": 2, "points": 10}]}
                """),
        });
        game.Own(0);
        // Giving the difference makes the balance one million whatever the new game and the first
        // business left in it.
        game.GiveCash(1e6 - game.CompanyCash);
        game.Click("profile");
        game.Wait(0.6);
        game.Click("transfer_tab");
        game.Wait(1);
        return game;
    }
}
