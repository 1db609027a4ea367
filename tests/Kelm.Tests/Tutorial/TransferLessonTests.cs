/*
 * Plays the lesson on moving company cash to the player and spending it on a status good, stage by
 * stage. The constructor gives one unit and plenty of cash, and PlayTo repeats PlayStage until the
 * wanted stage or completion. From there the tests leave the profile, relaunch, empty the company
 * or bring its cash back. They check that locks, finger and highlight are there only while the
 * awaited transfer can be made, and that the stage itself is kept.
 */
using static Kelm.Game.Tutorial.ShowTransferAndPersonalPurchasesState;

namespace Kelm.Tests.Tutorial;

public sealed class TransferLessonTests : LessonTest
{
    private const TutorialStateName Name = TutorialStateName.ShowTransferAnsPersonalPurchasesState;

    public TransferLessonTests()
    {
        LeaveOnly(Name);
        Game.Own(0);
        Game.GiveCash(100 * Game.Player.ProductNotifier.NotPurchasedMinPriceProduct!.Price);
    }

    /// <summary>
    /// Listed in the order of play, so that each can serve as a stopping point for PlayTo.
    /// </summary>
    public static TheoryData<int> Stages =>
    [
        DialogFirstStage, FingerOnProfileShowedStage, ShowFingerOnTransferTab, WaitForLegalTransfer, WaitForFirstIllegalTransfer,
        WaitForSecondIllegalTransfer, DialogSecondStage, WaitForOpenStatusGoods, DialogThirdStage, WaitForPurchasePersonalProduct,
    ];

    private TutorialState Step => Tutorial.GetState(Name)!;

    [Fact]
    public void TheFirstUnofficialTransferGetsThroughAndTheSecondIsCaught()
    {
        List<bool> outcomes = [];
        using var listener = GameEvents.UnofficialTransfer.Subscribe(transfer => outcomes.Add(transfer.IsSuccess));
        // No stage reaches int.MaxValue, so this plays until the step is completed. The listener
        // is subscribed first and hears both transfers.
        PlayTo(int.MaxValue);
        Assert.Equal([true, false], outcomes);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void ItCanBeFinishedAfterARelaunch(int stage)
    {
        PlayTo(stage);
        Game.Relaunch();
        // The stage must survive the relaunch exactly; a step that began again would still finish
        // below, but would fail here.
        Assert.Equal(stage, Step.Stage);
        PlayTo(int.MaxValue);
        Game.Frames();
        AssertNothingPoints();
    }

    [Theory]
    [InlineData(ShowFingerOnTransferTab)]
    [InlineData(WaitForLegalTransfer)]
    [InlineData(WaitForFirstIllegalTransfer)]
    [InlineData(WaitForSecondIllegalTransfer)]
    [InlineData(WaitForOpenStatusGoods)]
    public void TheBackKeyLeadsOutAndSwitchingOffLiftsLocksAndRiggedOdds(int stage)
    {
        PlayTo(stage);

        // With nothing to transfer the way out is free, so the company has some.
        Game.GiveCash(100);
        Game.Wait(0.5);
        Assert.Single(Game.All<HighlightArea>());
        Assert.False(Game.CanClick(Game.Find<ProfileView>().CloseButton));

        // The back key gets out past the locked close button. The marks go, while the step stays
        // active on its stage for the player's return.
        Game.Press(Key.Escape);
        Game.Wait(0.5);
        AssertNothingPoints();
        Assert.True(Tutorial.IsStateActiveOnStage(Name, stage));

        // Pausing switches the step off on its stage, and its locks are lifted with it.
        Tutorial.SetPaused(true);
        Assert.False(Tutorial.IsStateActiveOnStage(Name, stage));
        Assert.False(Tutorial.IsLockedByState("close"));
    }

    [Theory]
    [InlineData(WaitForLegalTransfer, "legal")]
    [InlineData(WaitForSecondIllegalTransfer, "illegal")]
    public void BackOnTheTransferTabItPointsAtTheTransferItWaitsFor(int stage, string button)
    {
        PlayTo(stage);
        Game.Press(Key.Escape);
        // Earlier transfers may have emptied the company, and the lesson points at a transfer only
        // when there is cash for it.
        Game.GiveCash(100);
        OpenTab("transfer_tab");

        Game.TapFinger(button);
        Game.WaitUntil(() => Step.Stage > stage);
    }

    [Theory]
    [InlineData(WaitForFirstIllegalTransfer)]
    [InlineData(WaitForSecondIllegalTransfer)]
    public void CashComingBackFreesNoOfficialTransferWhileTheLessonLocksIt(int stage)
    {
        PlayTo(stage);
        Game.GiveCash(100);
        Game.Wait(1);
        var official = Game.Find<TransferView>().OfficialTransferButton;
        // The company earns nothing by itself, so an unchanged sum proves that the click on the
        // locked button moved no cash.
        var cash = Game.Player.CompanyCash.Value;

        Assert.False(Game.CanClick(official));
        Game.ClickAt(official.Node.WorldRect.Center);
        Game.Wait(0.5);
        Assert.Equal(cash, Game.Player.CompanyCash.Value);
        Assert.Equal(stage, Step.Stage);
    }

    [Theory]
    [InlineData(WaitForFirstIllegalTransfer)]
    [InlineData(WaitForSecondIllegalTransfer)]
    public void EnteredAgainWithAnEmptyCompanyTheTransferItWaitsForComesBackWithCash(int stage)
    {
        PlayTo(stage);
        Game.Press(Key.Escape);
        // The company is emptied while the profile is shut, so the tab is built with nothing to
        // transfer: its button is off and no finger is made.
        Game.Player.SetCompanyCash(0);
        Game.Wait(1);
        OpenTab("transfer_tab");
        var tab = Game.Find<TransferView>();
        Assert.False(Game.CanClick(tab.NonOfficialTransferButton));
        Assert.Null(Game.Finger);

        Game.GiveCash(100);
        // Checked without a wait in between: the change of cash itself must free the button and
        // bring the finger, while the official transfer stays locked.
        Assert.True(Game.CanClick(tab.NonOfficialTransferButton));
        Assert.Equal("illegal", Game.Finger?.Data.Id);
        Assert.False(Game.CanClick(tab.OfficialTransferButton));
        Game.TapFinger("illegal");
        Game.WaitUntil(() => Step.Stage > stage);
    }

    [Theory]
    [InlineData(WaitForFirstIllegalTransfer)]
    [InlineData(WaitForSecondIllegalTransfer)]
    public void WithNothingToTransferTheButtonSaysWhyAndTheWayOutIsFreeUntilCashComes(int stage)
    {
        PlayTo(stage);
        Game.Player.SetCompanyCash(0);
        Game.Wait(1);
        var tab = Game.Find<TransferView>();
        var why = tab.Faces[0];
        // With an empty company the button shows its reason in place of its call. The lesson
        // cannot go on, so it also frees the close button and puts out the spotlight, and takes
        // both back when cash comes.
        Assert.True(why.Why.IsActive);
        Assert.Equal("Earn cash first", why.Reason.Text);
        Assert.False(why.Call.IsActive);
        Assert.True(Game.CanClick(Game.Find<ProfileView>().CloseButton));
        Assert.DoesNotContain(Game.All<Spotlight>(), spot => spot.IsLive);

        Game.GiveCash(100);
        Game.Wait(0.5);
        Assert.False(why.Why.IsActive);
        Assert.False(Game.CanClick(Game.Find<ProfileView>().CloseButton));
        Assert.Contains(Game.All<Spotlight>(), spot => spot.IsLive);
        Game.TapFinger("illegal");
        Game.WaitUntil(() => Step.Stage > stage);
    }

    [Fact]
    public void LeftHalfDoneItLocksNothingAndPointsTheWayBackIntoTheTransfer()
    {
        PlayTo(WaitForSecondIllegalTransfer);
        Game.Player.SetCompanyCash(0);
        Game.Wait(1);
        // This click works only because the company is empty; with cash the close button would be
        // locked.
        Game.Click(Game.Find<ProfileView>().CloseButton);
        Game.Wait(Input.BusySeconds + 0.5);
        // Left by the close button, the lesson must hold no locks outside the tab, and with
        // nothing to transfer it shows no finger.
        Assert.False(Tutorial.IsLockedByState("goods"));
        Assert.False(Tutorial.IsLockedByState("currency"));
        Assert.Null(Game.Finger);

        // The way back is shown once there is something to transfer.
        Game.GiveCash(100);
        Game.Wait(Input.BusySeconds + 0.5);
        Game.TapFinger("profile");
        Game.Wait(0.5);
        var profile = Game.Find<ProfileView>();
        // The other tab is still free when the profile opens; the lock on the official transfer is
        // checked again only on the transfer tab.
        Assert.True(Game.CanClick(profile.Goods.Toggle));
        Game.TapFinger("transfer_tab");
        Game.Wait(0.5);
        Assert.False(Game.CanClick(Game.Find<TransferView>().OfficialTransferButton));
        Assert.Single(Game.All<HighlightArea>());
        Game.TapFinger("illegal");
        Game.WaitUntil(() => Step.Stage > WaitForSecondIllegalTransfer);
    }

    [Fact]
    public void LeavingBeforeTheWarningOpensDoesNotStallIt()
    {
        // The second transfer has just been caught and its warning has not opened, yet the goods
        // tab is already locked. Leaving now must still bring the dialog and move the step on.
        PlayTo(DialogSecondStage);
        Assert.False(Game.CanClick(Game.Find<ProfileView>().Goods.Toggle));
        Game.Press(Key.Escape);
        Game.ReadDialog();
        // The next stage plays inside the profile, which is shut, so five seconds must pass
        // without words or marks.
        Game.Wait(5);
        Assert.Equal(WaitForOpenStatusGoods, Step.Stage);
        Assert.False(Game.IsOpen(ViewType.TutorialDialogView));
        AssertNothingPoints();
    }

    /// <summary>
    /// Waits for the step to start, then plays one stage at a time until the wanted one is reached
    /// or passed. Completion also ends the loop, which is what a stage of int.MaxValue relies on.
    /// </summary>
    private void PlayTo(int stage)
    {
        Game.WaitUntil(() => Step.Stage > 0);
        while (Step.Stage < stage && !Step.IsCompleted)
        {
            var current = Step.Stage;
            // What the stage brings, such as the warning after a caught transfer, waits for the hand to rest.
            Game.Wait(Input.BusySeconds + 0.5);
            PlayStage(current);
            Game.WaitUntil(() => Step.Stage != current || Step.IsCompleted, what: $"the end of stage {current}");
        }
    }

    private void PlayStage(int stage)
    {
        // Does what the player would do at the stage; stages without a case of their own are
        // dialogs, which the default reads.
        switch (stage)
        {
            case FingerOnProfileShowedStage:
                Game.Click("profile");
                break;
            case ShowFingerOnTransferTab:
                OpenTab("transfer_tab");
                Game.ReadDialog();
                break;
            case WaitForLegalTransfer or WaitForFirstIllegalTransfer or WaitForSecondIllegalTransfer:
                // This company earns nothing by itself, and the transfers wait for cash.
                if (Game.CompanyCash <= 0)
                    Game.GiveCash(10);
                if (!Game.IsOpen(ViewType.ProfileView))
                    OpenTab("transfer_tab");
                Game.Click(stage == WaitForLegalTransfer ? "legal" : "illegal");
                break;
            // The warning has to be shut before the words behind it can be read. When it is not
            // open, the guard fails and the default only reads the dialog.
            case DialogSecondStage when Game.IsOpen(ViewType.TransferWarningView):
                Game.WaitToClick(Game.Find<TransferWarningView>().CloseButton);
                Game.Click(Game.Find<TransferWarningView>().CloseButton);
                Game.ReadDialog();
                break;
            case WaitForOpenStatusGoods:
                OpenTab("status_goods");
                break;
            // With the profile open the finger is followed to the product. Otherwise, as after a
            // relaunch, the next case opens the goods tab and buys the first product whose button
            // can be pressed.
            case WaitForPurchasePersonalProduct when Game.IsOpen(ViewType.ProfileView):
                Game.TapFinger("buy_product");
                break;
            case WaitForPurchasePersonalProduct:
                OpenTab("status_goods");
                Game.Click(Game.Find<ProductView>(tile => tile.BuyButton.IsPressable).BuyButton);
                break;
            default:
                Game.ReadDialog();
                break;
        }
    }

    /// <summary>
    /// Opens the profile only when it is shut, since its button lies on the screen behind; the half
    /// seconds let the window and then the tab settle before the next click.
    /// </summary>
    private void OpenTab(string anchor)
    {
        if (!Game.IsOpen(ViewType.ProfileView))
            Game.Click("profile");
        Game.Wait(0.5);
        Game.Click(anchor);
        Game.Wait(0.5);
    }
}
