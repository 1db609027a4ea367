/*
 * Plays single lessons in a running game and checks when their dialog opens, which words it shows,
 * and what happens when the player acts before it. A test first sets up ownership and money, then
 * calls LeaveOnly, so that the lesson falls due under known conditions. Most waits are measured
 * against Input.BusySeconds, the pause that the words need after the last input: a little less
 * must show no dialog, a little more must. The helpers at the end bring a lesson to the point
 * where its words are due, or work out prices from the game's own tables.
 */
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

        // This way in opens the upgrade window on its Shop tab, so the window is right but the tab
        // is not. The lesson must stay silent and point at the other tab until that one is shown.
        Game.OpenGames();
        Game.Click("minigames_buy_coins");
        Game.Wait(1);
        Assert.Equal(UpgradeTabName.Shop, Game.Find<UpgradeMainView>().ShownTab);
        Assert.False(Game.IsOpen(ViewType.TutorialDialogView));

        Game.TapFinger("cash_upgrades");
        Assert.Equal(UpgradeTabName.CashUpgrades, Game.Find<UpgradeMainView>().ShownTab);
        Game.ReadDialog(dialog => Assert.Equal("lbl_tut_13".GetLocalizedString(), dialog.Text.Text));
        // Reading the words is enough to complete this lesson; no upgrade has to be bought.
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
        // The lesson is left pending only after the boost has been clicked on, so it falls due
        // while the boost is already running.
        LeaveOnly(TutorialStateName.ShowTransferAnsPersonalPurchasesState);

        // The boost's own state ends the loop; the counter only dates a failure. In each second
        // both the missing dialog and the view service's refusal of popups are checked, before the
        // next click.
        for (var second = 0; boost.State == BoostState.Active; second++)
        {
            Assert.False(Game.IsOpen(ViewType.TutorialDialogView), $"Nova spoke {second} s into the boost.");
            Assert.False(Views.IsClearForPopup);
            Game.Click("mega_boost");
            Game.Wait(1);
        }

        // Two seconds are allowed after the boost, so the lesson was held back and not dropped.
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
        // The point is taken once, before the lesson is due, and clicked blindly from then on. A
        // dialog that came up over the button would catch a click, and the unit count would fall
        // behind.
        var buy = CentreOf(Game.OnTile(1, "Buy"));
        var units = Game.Services.TransportService;

        // The first lesson is due at the first change of cash; the other once its coins are there.
        if (lesson == TutorialStateName.EnhanceManager)
            Game.GiveCoins(EnhancePrice);
        // Tile 1 starts with one unit, so the count is 2 after the first click and 16 after the
        // fifteenth. The clicks are 0.2 s apart, which keeps the hand busy for about three
        // seconds.
        for (var click = 1; click <= 15; click++)
        {
            Game.ClickAt(buy);
            Game.Wait(0.2);
            Assert.Equal(1 + click, units.GetUnitTotalCount(1));
        }

        // The lesson is already active here and only its words are held back; without this check
        // the missing dialog could just mean that the lesson was not due.
        Assert.True(Tutorial.IsStateActive(lesson));
        Assert.False(Game.IsOpen(ViewType.TutorialDialogView));
        Game.Wait(Input.BusySeconds);
        Assert.Equal(words.GetLocalizedString(), Game.Find<TutorialDialogView>().Text.Text);
    }

    // Each lesson whose words a timer, or the opening of its window, brings on: how it is made due, and what it says first.
    private static readonly Dictionary<string, (Action<NovaTimingTests> MakeDue, string Words)> LessonsOnTimers = new()
    {
        ["the kickback lesson"] = (test => test.InTheOffice(TutorialStateName.MakeRollbackState), "lbl_tut_7"),
        ["the transfer lesson"] = (test => test.AffordAGood(), "lbl_tut_21"),
        ["the transfer lesson, once caught"] = (test => test.CaughtInTheTransferLesson(), "lbl_tut_27"),
        ["the manager upgrades lesson"] = (test => test.InTheOffice(TutorialStateName.ShowUpgradeEfficiencyState), "lbl_tut_55"),
    };

    /// <summary>
    /// Pairs each of the four lessons with both keepers, which gives eight cases. Only the names
    /// travel as test data; the test looks up the delegate and the words by name.
    /// </summary>
    public static TheoryData<string, string> LessonsAgainstKeepers
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var lesson in LessonsOnTimers.Keys)
            {
                foreach (var keeper in (string[])["a busy hand", "the Bank"])
                    cases.Add(lesson, keeper);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(LessonsAgainstKeepers))]
    public void ALessonOnATimerWaitsForTheHandToRestAndSpeaksOverNoOtherWindow(string lesson, string keeper)
    {
        var (makeDue, words) = LessonsOnTimers[lesson];
        // The prefix matches both transfer lessons, which speak over the main screen. For them the
        // Bank is opened before the lesson is made due; the office lessons need their office
        // opened first, so for them the Bank goes on top afterwards.
        var isOnMainScreen = lesson.StartsWith("the transfer", StringComparison.Ordinal);
        if (keeper == "the Bank" && isOnMainScreen)
            Game.OpenBank();
        makeDue(this);
        if (keeper == "the Bank" && !isOnMainScreen)
        {
            using (Game.Host.Front.Enter())
            using (Input.Answering())
                Views.Show(ViewType.BankView);
        }

        // The pointer wanders, as a player's does between presses, or rests over the Bank.
        for (var tenth = 0; tenth < 100; tenth++)
        {
            // Each step moves the pointer to a new place on an ellipse, one round taking about 31
            // steps or 3.1 s, so over the ten seconds of the loop the hand does not rest longer
            // than a tenth.
            if (keeper == "a busy hand")
                Game.MovePointer(new Vector2(300 * MathF.Sin(tenth / 5f), 200 * MathF.Cos(tenth / 5f)));
            Game.Wait(0.1);
            Assert.False(Game.IsOpen(ViewType.TutorialDialogView), $"{lesson} spoke {tenth / 10.0} s into {keeper}.");
        }

        // Shutting the Bank is itself an input, so the pause is counted from this key press.
        if (keeper == "the Bank")
            Game.Press(Key.Escape);
        // The last pointer move was followed by 0.1 s of waiting, so the quiet adds up to
        // BusySeconds - 0.2 here, just short of the pause; after the key press it is BusySeconds -
        // 0.3.
        Game.Wait(Input.BusySeconds - 0.3);
        Assert.False(Game.IsOpen(ViewType.TutorialDialogView), $"{lesson} spoke before the hand rested.");
        Game.WaitUntil(() => Game.IsOpen(ViewType.TutorialDialogView), timeout: 4, what: lesson);
        Assert.Equal(words.GetLocalizedString(), Game.Find<TutorialDialogView>().Text.Text);
        Assert.Null(Game.WindowOverCurrent());
    }

    // Bought before the words came, the upgrade makes them moot; shut before, the screen brings them again when reopened.
    [Theory]
    [InlineData("buys an upgrade")]
    [InlineData("shuts the screen")]
    [InlineData("shuts the screen and the menu")]
    public void TheWordsOnTheUpgradesHoldWhenRead(string meanwhile)
    {
        Game.Own(0);
        Game.Own(1);
        Game.GiveCash(1e6);
        LeaveOnly(TutorialStateName.BuyUpgrade);
        // The first dialog sends the player to the upgrades; its fingers lead through the menu to
        // the upgrades window, where the second words, lbl_tut_13, would be due after a pause.
        Game.ReadDialog();
        Game.TapFinger("empire_button");
        Game.TapFinger("upgrade_button");
        Game.WaitUntil(() => Game.IsOpen(ViewType.UpgradesView));

        if (meanwhile == "buys an upgrade")
        {
            // Waits for a row whose button takes a click, since the open window alone does not
            // promise one.
            Game.WaitUntil(() => Game.All<UpgradeItemView>().Exists(row => Game.CanClick(row.BuyButton)), what: "an upgrade to buy");
            Game.Click(Game.Find<UpgradeItemView>(row => Game.CanClick(row.BuyButton)).BuyButton);
        }
        else
            Game.Press(Key.Escape);
        if (meanwhile.EndsWith("the menu", StringComparison.Ordinal))
        {
            // Only the third case gets here: the first Escape shut the upgrades, and after half a
            // second another shuts the menu beneath.
            Game.Wait(0.5);
            Game.Press(Key.Escape);
        }

        // One second more than the pause, so words that were still pending would have come by now.
        Game.Wait(Input.BusySeconds + 1);
        Assert.False(Game.IsOpen(ViewType.TutorialDialogView), $"Nova spoke of the upgrades after the player {meanwhile}.");
        if (meanwhile == "buys an upgrade")
        {
            // The purchase completes the lesson without its second words, and its finger and
            // highlight must go with it.
            Assert.True(Tutorial.IsStateCompleted(TutorialStateName.BuyUpgrade));
            AssertNothingPoints();
            return;
        }

        // From the menu that it came from, or from the main screen, the lesson points the way back in.
        if (!Game.IsOpen(ViewType.MainView))
            Game.TapFinger("empire_button");
        Game.TapFinger("upgrade_button");
        Game.ReadDialog(dialog => Assert.Equal("lbl_tut_13".GetLocalizedString(), dialog.Text.Text));
        Assert.True(Tutorial.IsStateCompleted(TutorialStateName.BuyUpgrade));
    }

    // The office's X double clicked before the words came, as right after the kickback's scene.
    [Theory]
    [InlineData(TutorialStateName.MakeRollbackState, "lbl_tut_7")]
    [InlineData(TutorialStateName.ShowUpgradeEfficiencyState, "lbl_tut_55")]
    public void AStaffLessonWhoseOfficeIsShutBeforeItSpeaksPointsTheWayBackAtTheNextRest(TutorialStateName lesson, string words)
    {
        Game.Own(0);
        Game.Hire(0);
        Game.Player.SetCoins(0);
        Game.Services.ManagerService.SetCashOnHand(0, 500);
        // Both staff lessons are left, because the second case reaches its own lesson by playing
        // the kickback through first.
        LeaveOnly(TutorialStateName.MakeRollbackState, TutorialStateName.ShowUpgradeEfficiencyState);
        Game.WaitUntil(() => Tutorial.IsStateActive(TutorialStateName.MakeRollbackState));
        var office = Game.OpenManagement(0);
        // The kickback plays in a scene of its own, so besides the lesson being active the test
        // waits for the main scene; only then is the office there to be shut.
        if (lesson == TutorialStateName.ShowUpgradeEfficiencyState)
        {
            Game.ReadDialog();
            Game.TapFinger("make_rollback");
            Game.WaitUntil(() => Game.Nodes("staff_continue").Count > 0);
            Game.Click("staff_continue");
            Game.WaitUntil(() => Tutorial.IsStateActive(lesson) && Game.Services.GameModeService.IsMainScene);
        }

        // The second click goes to the same point 0.15 s later, whatever the window has become by
        // then, as a double click does.
        var close = CentreOf(office.CloseButton);
        Game.ClickAt(close);
        Game.Wait(0.15);
        Game.ClickAt(close);
        Game.Wait(Input.BusySeconds - 0.3);
        // Short of the pause by 0.3 s, the office is shut and neither words nor a finger have
        // come: the way back, like the words, waits for the hand to rest.
        Assert.Equal((false, false, null), (Game.IsOpen(ViewType.ManagementView), Game.IsOpen(ViewType.TutorialDialogView), Game.Finger));

        Game.TapFinger("buy_manager");
        Game.ReadDialog(dialog => Assert.Equal(words.GetLocalizedString(), dialog.Text.Text));
        // Unlike the upgrade lesson, a staff lesson is not completed by reading; it goes on to
        // what the player has to do.
        Assert.True(Tutorial.IsStateActive(lesson));
    }

    // Each lesson whose window the player shuts before its words came: how the window is reached, and the words said there.
    [Theory]
    [InlineData(TutorialStateName.Moon, "planets", "lbl_tut_37")]
    [InlineData(TutorialStateName.SpaceShip, "modules", "lbl_tut_54")]
    public void ALessonWhoseWindowIsShutBeforeItSpeaksPointsTheWayBackAndSpeaksThere(
        TutorialStateName lesson, string wayIn, string words)
    {
        Game.Own(0);
        // The moon lesson needs the moon's price at hand; the ship lesson falls due without a
        // gift.
        if (lesson == TutorialStateName.Moon)
            Game.Give(Game.Services.ResourceService.Planets.GetPlanet(KelmConst.MoonId)!.Prices);
        LeaveOnly(lesson);
        var window = lesson == TutorialStateName.Moon ? ViewType.PlanetsView : ViewType.BuyModuleView;
        Game.ReadDialog();
        Game.TapFinger(wayIn);
        Game.WaitUntil(() => Game.IsOpen(window));
        Game.Press(Key.Escape);
        Game.Wait(Input.BusySeconds + 1);
        // After more than the pause the dialog is still shut: the words belong to the window and
        // must not come over the screen behind it.
        Assert.Equal((false, false), (Game.IsOpen(window), Game.IsOpen(ViewType.TutorialDialogView)));

        Game.TapFinger(wayIn);
        Game.ReadDialog(dialog => Assert.Equal(words.GetLocalizedString(), dialog.Text.Text));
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
        // The larger of the two prices makes the lesson due and also pays for the row. If
        // enhancing cost 10 and the row 4, the gift would be 10 and 6 would be left, too few for
        // the lesson; with a row at 15, nothing would be left.
        Game.GiveCoins(Math.Max(EnhancePrice, row.Data.Price));
        Game.WaitUntil(() => Tutorial.IsStateActive(TutorialStateName.EnhanceManager));

        Game.Click(row.BuyButton);
        Assert.True(Game.Coins < EnhancePrice);
        Game.Press(Key.Escape);
        // The window is shut and the hand rests for three seconds, so only the missing coins can
        // hold the words back.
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
        // The Bank is shut as soon as it is open, before the pause that its words wait for has
        // passed.
        Game.Press(Key.Escape);
        Game.Wait(3);
        Assert.False(Game.IsOpen(ViewType.TutorialDialogView), "Nova spoke of the bank over the main screen.");

        Game.WaitToClick(Game.Find<MenuFooterView>().BankButton);
        Game.Click(Game.Find<MenuFooterView>().BankButton);
        // The words and the open Bank are checked together inside the callback, while the dialog
        // is up; afterwards the Bank could have been shut unnoticed.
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
        // The second unit must be owned before CheapestUpgrade is read below, since that price
        // counts upgrades of owned generators, and the press needs the tile's button.
        if (lesson == TutorialStateName.BuyUpgrade)
            Game.Own(1);
        // For the upgrade lesson the cash is only 10 above the cheapest upgrade: at a price of 100
        // the player holds 110, and a unit costing more than 10 leaves too little. The taxi gets
        // exactly its price, so the press fulfils the lesson instead of undoing it.
        Game.Player.SetCompanyCash(lesson == TutorialStateName.BuyUpgrade ? CheapestUpgrade + 10 : TaxiUnlockPrice);
        var press = CentreOf(lesson == TutorialStateName.BuyUpgrade ? Game.OnTile(1, control) : Game.Nodes(control).Single());
        LeaveOnly(lesson);
        Game.WaitUntil(() => Game.IsOpen(ViewType.TutorialDialogView), timeout: 10);
        Assert.Equal(words.GetLocalizedString(), Game.Find<TutorialDialogView>().Text.Text);

        Game.ClickAt(press);
        Game.Wait(1);
        Assert.False(Game.IsOpen(ViewType.TutorialDialogView), "Nova's words stayed up, untrue.");
        // The lesson whose cash was spent stays active and speaks again when cash returns; the one
        // whose goal was reached is completed and stays silent.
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
        // Jumps straight to the stage that leads to the status goods, without playing the
        // transfers before it.
        Tutorial.SetStage(TutorialStateName.ShowTransferAnsPersonalPurchasesState,
            ShowTransferAndPersonalPurchasesState.WaitForOpenStatusGoods);

        // Buys through the player object and not through the window that the lesson points into,
        // so the lesson has to notice the purchase itself.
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
        // Thirty units are owned but Hire is not called, so the garage opens without a manager;
        // the five broken units below bring the lesson on.
        Game.Own(0, 30);
        LeaveOnly(TutorialStateName.Mechanic);
        Game.Services.TransportService.ForceBroke(0, 5);
        Game.ReadDialog();
        Game.TapFinger("buy_manager");
        Game.TapFinger("mechanic");

        var pages = new List<string>();
        // The callback runs for each page of the dialog, so the list holds the pages in the order
        // shown.
        Game.ReadDialog(dialog => pages.Add(dialog.Text.Text));
        Assert.Equal(["lbl_tut_51".GetLocalizedString(), "lbl_tut_52".GetLocalizedString()], pages);
        Assert.True(Game.Shows("Hire first"));
        Assert.False(Game.Nodes("BuyCrew").Single().Require<Button>().Interactable);
    }

    /// <summary>
    /// Hires the first manager and gives him cash on hand before the lesson is left pending, then
    /// opens his office and returns once the lesson is active, with its words still to come.
    /// </summary>
    private void InTheOffice(TutorialStateName lesson)
    {
        Game.Own(0);
        Game.Hire(0);
        Game.Player.SetCoins(0);
        Game.Services.ManagerService.SetCashOnHand(0, 500);
        LeaveOnly(lesson);
        Game.OpenManagement(0);
        Game.WaitUntil(() => Tutorial.IsStateActive(lesson));
    }

    /// <summary>
    /// Makes the transfer lesson due by cash alone, at a hundred times the price of the cheapest
    /// product not yet bought; one must remain, or the lookup fails on null.
    /// </summary>
    private void AffordAGood()
    {
        Game.Own(0);
        LeaveOnly(TutorialStateName.ShowTransferAnsPersonalPurchasesState);
        Game.GiveCash(100 * Game.Player.ProductNotifier.NotPurchasedMinPriceProduct!.Price);
    }

    // Its second unofficial transfer was caught, and the warning has been shut.
    private void CaughtInTheTransferLesson()
    {
        // No lesson is left pending; this one is started by force and set to its second dialog, so
        // the words due are lbl_tut_27 and not its first.
        LeaveOnly();
        Tutorial.ForceStart((int)TutorialStateName.ShowTransferAnsPersonalPurchasesState);
        Tutorial.SetStage(TutorialStateName.ShowTransferAnsPersonalPurchasesState, ShowTransferAndPersonalPurchasesState.DialogSecondStage);
    }

    /// <summary>
    /// Upgrades with a negative GeneratorId count without units, the others only when their
    /// generator has some. The price is worked out at each read, so it follows what the test owns
    /// at that moment.
    /// </summary>
    private double CheapestUpgrade => Game.Tables.CashUpgrades.UpgradeList
        .Where(upgrade => upgrade.GeneratorId < 0 || Game.Services.TransportService.HasUnits(upgrade.GeneratorId))
        .Min(upgrade => Game.Services.UpgradeService.GetPrice(upgrade).Value);

    private double TaxiUnlockPrice => Game.Services.GenerationService.GetGeneratorUnlockPrice(KelmConst.TaxiId);

    private int EnhancePrice => Game.Tables.Generators.GetGeneratorData(0)!.EnhancePrice;

    /// <summary>
    /// Enters the game's front scope and flushes the layout before reading the rectangle; without
    /// the flush the centre could be that of an earlier layout and the click would miss.
    /// </summary>
    private Vector2 CentreOf(INodeHolder control)
    {
        using var scope = Game.Host.Front.Enter();
        Layout.Flush();
        return control.Node.WorldRect.Center;
    }
}
