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

    // A press in the first moments of a lesson that came by itself goes through to the screen, and may undo its words.
    [Theory]
    [InlineData(TutorialStateName.BuyUpgrade, "lbl_tut_12", "Buy", true)]
    [InlineData(TutorialStateName.BuyTaxi, "lbl_tut_9", "taxi_unlock", false)]
    public void WordsThatAPressThroughTheirFirstMomentsMadeUntrueAreTakenBack(
        TutorialStateName lesson, string words, string control, bool comesBack)
    {
        Game.Own(0);
        if (lesson == TutorialStateName.BuyUpgrade)
            Game.Own(1);
        Game.Player.SetCompanyCash(lesson == TutorialStateName.BuyUpgrade ? CheapestUpgrade + 10 : TaxiUnlockPrice);
        var press = CentreOf(lesson == TutorialStateName.BuyUpgrade ? Game.OnTile(1, control) : Game.Nodes(control).Single());
        LeaveOnly(lesson);
        Game.WaitUntil(() => Game.IsOpen(ViewType.TutorialDialogView), timeout: 10);
        Assert.Equal(words.GetLocalizedString(), Game.Find<TutorialDialogView>().Text.Text);

        Game.ClickAt(press);
        Game.Wait(1);
        Assert.False(Game.IsOpen(ViewType.TutorialDialogView), "Nova's words stayed up, untrue.");
        Assert.Equal(comesBack, Tutorial.IsStateActive(lesson));
        if (!comesBack)
        {
            Assert.True(Tutorial.IsStateCompleted(lesson));
            AssertNothingPoints();
            return;
        }

        Game.GiveCash(1e6);
        Game.ReadDialog(dialog => Assert.Equal(words.GetLocalizedString(), dialog.Text.Text));
    }

    [Fact]
    public void AStatusGoodBoughtAnotherWayEndsTheLessonThatLeadsToIt()
    {
        var goods = Game.Tables.PersonalProducts.GetProducts(ProductType.Transport);
        Game.Give(Currency.CreatePlayerCash(goods[0].Price));
        LeaveOnly(TutorialStateName.ShowTransferAnsPersonalPurchasesState);
        Game.WaitUntil(() => Tutorial.IsStateActive(TutorialStateName.ShowTransferAnsPersonalPurchasesState));
        Tutorial.SetStage(TutorialStateName.ShowTransferAnsPersonalPurchasesState,
            ShowTransferAndPersonalPurchasesState.WaitForOpenStatusGoods);

        Game.Player.PurchaseProduct(goods[0]);
        Game.Wait(1);
        Assert.True(Tutorial.IsStateCompleted(TutorialStateName.ShowTransferAnsPersonalPurchasesState));
        Game.Tap("profile");
        Game.Click("status_goods");
        Game.Wait(3);
        Assert.False(Game.IsOpen(ViewType.TutorialDialogView), "Nova asked for a good that was bought already.");
    }

    [Fact]
    public void TheMechanicLessonSaysWhyTheGaragesHireIsGreyWithoutTheManager()
    {
        Game.GoToPlanet(KelmConst.MarsId);
        Game.Own(0, 30);
        LeaveOnly(TutorialStateName.Mechanic);
        Game.Services.TransportService.ForceBroke(0, 5);
        Game.ReadDialog();
        Game.TapFinger("buy_manager");
        Game.TapFinger("mechanic");

        var pages = new List<string>();
        Game.ReadDialog(dialog => pages.Add(dialog.Text.Text));
        Assert.Equal(["lbl_tut_51".GetLocalizedString(), "lbl_tut_52".GetLocalizedString()], pages);
        Assert.True(Game.Shows("Hire first"));
        Assert.False(Game.Nodes("BuyCrew").Single().Require<Button>().Interactable);
    }

    private double CheapestUpgrade => Game.Tables.CashUpgrades.UpgradeList
        .Where(upgrade => upgrade.GeneratorId < 0 || Game.Services.TransportService.HasUnits(upgrade.GeneratorId))
        .Min(upgrade => Game.Services.UpgradeService.GetPrice(upgrade).Value);

    private double TaxiUnlockPrice => Game.Services.GenerationService.GetGeneratorUnlockPrice(KelmConst.TaxiId);

    private int EnhancePrice => Game.Tables.Generators.GetGeneratorData(0)!.EnhancePrice;

    private Vector2 CentreOf(INodeHolder control)
    {
        using var scope = Game.Host.Front.Enter();
        Layout.Flush();
        return control.Node.WorldRect.Center;
    }
}
