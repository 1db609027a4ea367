namespace Kelm.Tests.Tutorial;

/// <summary>Nova speaks of what is on the screen, and not while the player is busy clicking.</summary>
public sealed class NovaTimingTests : LessonTest
{
    [Fact]
    public void FromTheCoinShopSheFirstPointsAtTheCashUpgradesSheSpeaksOf()
    {
        Game.Own(0);
        Game.GiveCash(1e6);
        LeaveOnly(TutorialStateName.BuyUpgrade);
        Game.ReadDialog();

        Game.OpenGames();
        Game.Click("minigames_buy_coins");
        Game.Wait(1);
        Assert.Equal(UpgradeTabName.Shop, Game.Find<UpgradeMainView>().ShownTab);
        Assert.False(Game.IsOpen(ViewType.TutorialDialogView));

        Game.TapFinger("cash_upgrades");
        Assert.Equal(UpgradeTabName.CashUpgrades, Game.Find<UpgradeMainView>().ShownTab);
        Game.ReadDialog(dialog => Assert.Equal("lbl_tut_13".GetLocalizedString(), dialog.Text.Text));
        Assert.True(Tutorial.IsStateCompleted(TutorialStateName.BuyUpgrade));
        AssertNothingPoints();
    }

    [Fact]
    public void TheStatusGoodsLessonWaitsUntilTheBoostHasRunOut()
    {
        var boost = Game.Services.GetService<IX20BoostService>();
        Game.WaitUntil(() => boost.State == BoostState.ReadyToActivate, timeout: 60);
        Game.Click("mega_boost");
        Game.GiveCash(1e6);
        LeaveOnly(TutorialStateName.ShowTransferAnsPersonalPurchasesState);

        for (var second = 0; boost.State == BoostState.Active; second++)
        {
            Assert.False(Game.IsOpen(ViewType.TutorialDialogView), $"Nova spoke {second} s into the boost.");
            Assert.False(Views.IsClearForPopup);
            Game.Click("mega_boost");
            Game.Wait(1);
        }

        Game.WaitUntil(() => Game.IsOpen(ViewType.TutorialDialogView), timeout: 2);
        Assert.Equal("lbl_tut_21".GetLocalizedString(), Game.Find<TutorialDialogView>().Text.Text);
    }

    [Theory]
    [InlineData(TutorialStateName.WaitForCashOnSecondRickshaw, "lbl_tut_3")]
    [InlineData(TutorialStateName.EnhanceManager, "lbl_tut_30")]
    public void ALessonDueUnderQuickClicksLetsThemAllLandAndSpeaksInThePause(TutorialStateName lesson, string words)
    {
        Game.Own(0);
        Game.Own(1);
        Game.GiveCash(1e6);
        Game.Player.SetCoins(0);
        LeaveOnly(lesson);
        var buy = CentreOf(Game.OnTile(1, "Buy"));
        var units = Game.Services.TransportService;

        // The first lesson is due at the first change of cash; the other once its coins are there.
        if (lesson == TutorialStateName.EnhanceManager)
            Game.GiveCoins(EnhancePrice);
        for (var click = 1; click <= 15; click++)
        {
            Game.ClickAt(buy);
            Game.Wait(0.2);
            Assert.Equal(1 + click, units.GetUnitTotalCount(1));
        }

        Assert.True(Tutorial.IsStateActive(lesson));
        Assert.False(Game.IsOpen(ViewType.TutorialDialogView));
        Game.Wait(Input.BusySeconds);
        Assert.Equal(words.GetLocalizedString(), Game.Find<TutorialDialogView>().Text.Text);
    }

    [Fact]
    public void TheEnhanceLessonWaitsWhileTheCoinsItSpeaksOfAreSpent()
    {
        Game.Own(0);
        Game.Hire(0);
        Game.Player.SetCoins(0);
        LeaveOnly(TutorialStateName.EnhanceManager);
        Game.OpenCoinShop();
        var row = Game.All<ShopCoinUpgradeView>().MinBy(row => row.Data.Price)!;
        Game.GiveCoins(Math.Max(EnhancePrice, row.Data.Price));
        Game.WaitUntil(() => Tutorial.IsStateActive(TutorialStateName.EnhanceManager));

        Game.Click(row.BuyButton);
        Assert.True(Game.Coins < EnhancePrice);
        Game.Press(Key.Escape);
        Game.Wait(3);
        Assert.False(Game.IsOpen(ViewType.TutorialDialogView));

        Game.GiveCoins(EnhancePrice);
        Game.ReadDialog(dialog => Assert.Equal("lbl_tut_30".GetLocalizedString(), dialog.Text.Text));
        Game.TapFinger("enhance");
        Assert.True(Game.IsOpen(ViewType.EnahnceManagerView));
    }

    [Fact]
    public void WordsThatOpeningTheBankBroughtOnWaitForTheBankWhenItIsShutBeforeThePause()
    {
        LeaveOnly(TutorialStateName.Bank);
        Game.ReadDialog(dialog => Assert.Equal("lbl_tut_32".GetLocalizedString(), dialog.Text.Text));
        Game.TapFinger("bank");
        Game.WaitUntil(() => Game.IsOpen(ViewType.BankView));
        Game.Press(Key.Escape);
        Game.Wait(3);
        Assert.False(Game.IsOpen(ViewType.TutorialDialogView), "Nova spoke of the bank over the main screen.");

        Game.WaitToClick(Game.Find<MenuFooterView>().BankButton);
        Game.Click(Game.Find<MenuFooterView>().BankButton);
        Game.ReadDialog(dialog => Assert.Equal(("lbl_tut_34".GetLocalizedString(), true),
            (dialog.Text.Text, Game.IsOpen(ViewType.BankView))));
        Assert.True(Tutorial.IsStateCompleted(TutorialStateName.Bank));
    }

    private int EnhancePrice => Game.Tables.Generators.GetGeneratorData(0)!.EnhancePrice;

    private Vector2 CentreOf(INodeHolder control)
    {
        using var scope = Game.Host.Front.Enter();
        Layout.Flush();
        return control.Node.WorldRect.Center;
    }
}
