/*
 * Plays the lesson in which the first manager is trained: words, a rollback improvement, an
 * efficiency improvement and closing words. The constructor leaves only this lesson, with one unit
 * owned and no coins, so that coins found later come from the lesson or from the test itself.
 * PlayTo hires the manager and plays up to a stage, Finish plays on to completion, and both repeat
 * PlayStage. Between them the tests relaunch the game, shut the window, change pages or buy early,
 * and then check locks, fingers, highlights and coins.
 */
using static Kelm.Game.Tutorial.ShowUpgradeEfficiencyState;

namespace Kelm.Tests.Tutorial;

public sealed class TrainingLessonTests : LessonTest
{
    private const TutorialStateName Name = TutorialStateName.ShowUpgradeEfficiencyState;

    public TrainingLessonTests()
    {
        Game.Own(0);
        Game.Player.SetCoins(0);
        LeaveOnly(Name);
    }

    private TutorialState Step => Tutorial.GetState(Name)!;
    private ManagementView Window => Game.Find<ManagementView>();
    private IManagerService Managers => Game.Services.ManagerService;

    [Fact]
    public void ItWaitsForTheHiredFirstManagerToBeTheOneOnThePage()
    {
        // Manager 0 is shown but not hired yet, so the first condition fails; below he is hired
        // while page 1 is shown, so the second fails. Only going back to his page meets both.
        OpenOffice();
        Game.Wait(2);
        Assert.False(Step.IsActive);

        Game.Click(Window.RightManagerButton);
        Game.WaitUntil(() => Window.ShownManagerId == 1);
        Game.Hire(0);
        Game.Wait(2);
        Assert.False(Step.IsActive);

        Game.Click(Window.LeftManagerButton);
        Game.WaitUntil(() => Step.IsActive);
    }

    [Theory]
    [InlineData(DialogFirst)]
    [InlineData(FingerOnUpgradeRollbackButton)]
    [InlineData(FingerOnUpgradeEfficiencyButton)]
    [InlineData(EndDialog)]
    public void ItCanBeFinishedAfterARelaunchWithExactlyTheCoinsItGave(int stage)
    {
        PlayTo(stage);
        Game.Relaunch();
        // The closing words need no window, while the earlier stages play in the office, which a
        // relaunch does not reopen.
        if (stage != EndDialog)
            OpenOffice();
        Finish();
        // The lesson started from zero coins, so zero at the end means that it gave what its
        // purchases cost, and that the relaunch neither lost coins nor gave them twice.
        Assert.Equal(0, Game.Coins);
        AssertNothingPoints();
    }

    [Theory]
    [InlineData(FingerOnUpgradeRollbackButton, "add_efficiency")]
    [InlineData(FingerOnUpgradeEfficiencyButton, "add_rollback")]
    public void ItsLocksStopClicksAlsoInAWindowOpenedAnewButTheBackKeyLeavesNothingBehind(int stage, string otherButton)
    {
        PlayTo(stage);
        Assert.Single(Game.All<HighlightArea>());
        AssertLocked(otherButton);
        // A drag of 500 units across the page would turn it if the slide were not locked.
        Game.Drag(new(250, -400), new(-250, -400));
        Game.Wait(0.6);
        Assert.Equal(0, Window.ShownManagerId);

        // The back key shuts the window although its close button is locked, so the player is not
        // trapped.
        Game.Press(Key.Escape);
        Game.Wait(0.5);
        AssertNothingPoints();
        OpenOffice();
        AssertLocked(otherButton);
        Game.TapFinger();
        Game.WaitUntil(() => Step.Stage > stage);
        Finish();
        Assert.True(Game.CanClick(Window.CloseButton));
    }

    // The lock and the control's own state are two switches: neither sets the other.
    [Fact]
    public void ALockHoldsAControlShownMidStageAndLeavesTheControlsOwnStateToItsOwner()
    {
        PlayTo(FingerOnUpgradeRollbackButton);
        Game.Press(Key.Escape);
        // At this stage close is locked and addrollback is not, so both read as disabled below for
        // different reasons: one by the lock, the other by its own Interactable.
        var (locked, free) = (Control("close"), Control("addrollback"));
        free.Interactable = false;
        Assert.Equal((false, false), (locked.IsEnabled, free.IsEnabled));

        Tutorial.SetStage(Name, EndDialog);
        Assert.Equal((true, false), (locked.IsEnabled, free.IsEnabled));
        free.Interactable = true;
        Assert.True(free.IsEnabled);

        // The stage changes while the control is hidden, so the lock has to be picked up when it
        // is shown again, without touching its Interactable.
        locked.Node.SetActive(false);
        Tutorial.SetStage(Name, FingerOnUpgradeRollbackButton);
        locked.Node.SetActive(true);
        Assert.False(locked.IsEnabled);
        Assert.True(locked.Interactable);

        static Button Control(string lockName) =>
            Stage.Add(new Node(lockName)).Attach(new Button()).With(new TutorialLocableSelectable(lockName));
    }

    // A stage change lifts the lesson's locks but leaves what the page itself holds shut, and a press must refuse as well.
    [Fact]
    public void AStageChangeMidSlideBuysNothingForAManagerNotHiredAndTurnsNoSecondPage()
    {
        // Managers 1 and 2 stay unhired, and 1000 coins are given so that a refusal cannot be put
        // down to price.
        Game.Hire(0);
        Game.GiveCoins(1000);
        Views.Show(ViewType.ManagementView, new ViewData { UserData = 1 });
        Game.Wait(0.5);
        Game.Click(Window.RightManagerButton);
        Game.Frames();
        var pages = Game.All<ManagerView>();
        // One click and a frame leave both pages alive in mid slide, which is the moment under
        // test.
        Assert.Equal([1, 2], pages.Select(page => page.ManagerId).Order());
        Assert.All(pages, page => Assert.False(page.Efficiency.BuyButton.IsPressable));

        Tutorial.SetStage(Name, EndDialog);
        Assert.All(pages, page => Assert.False(page.Efficiency.BuyButton.IsPressable || page.Rollback.BuyButton.IsPressable));
        // Press is called on the buttons directly, without a pointer, so they must refuse by
        // themselves. A second turn accepted here would end on a page other than 2.
        Window.RightManagerButton.Press();
        foreach (var page in pages)
        {
            page.Efficiency.BuyButton.Press();
            page.Rollback.BuyButton.Press();
        }

        Game.Wait(1);
        Assert.Equal(2, Window.ShownManagerId);
        Assert.Equal(1000, Game.Coins);
        Assert.Empty(Game.All<BuyEfficiencyRollbackEffect>());
        Assert.All([1, 2], id => Assert.Equal(
            (0, 0), (Managers.GetManagerEfficiencyRollbackLevel(id).EfficiencyImproveLevel,
                Managers.GetManagerEfficiencyRollbackLevel(id).RollbackImrpoveLevel)));
    }

    [Theory]
    [InlineData(FingerOnUpgradeRollbackButton, 2, ManagementView.PreviousManagerAnchor)]
    [InlineData(FingerOnUpgradeEfficiencyButton, KelmConst.TeleportId - 1, ManagementView.NextManagerAnchor)]
    public void OnAnotherManagersPageItPointsTheWayBackAndThenAtTheButtonAgain(int stage, int managerId, string wayBack)
    {
        PlayTo(stage);
        Game.Press(Key.Escape);
        Game.Wait(0.5);
        Views.Show(ViewType.ManagementView, new ViewData { UserData = managerId });
        Game.Wait(0.5);
        Assert.Empty(Game.All<HighlightArea>());
        // From page 2 the way back runs 2, 1, 0 through the previous button; from TeleportId - 1
        // it runs through the next button, as the pages join in a ring. The shown id is read
        // before the tap, so the wait ends at the change of page.
        while (Window.ShownManagerId != 0)
        {
            Assert.Equal(wayBack, PointedControl().Data.Id);
            var shown = Window.ShownManagerId;
            Game.TapFinger();
            Game.WaitUntil(() => Window.ShownManagerId != shown);
            Game.Wait(0.5);
        }

        // Back on page 0 the finger returns to the stage's button, the highlight reappears and the
        // page buttons are locked again.
        Assert.Equal(stage == FingerOnUpgradeRollbackButton ? "add_rollback" : "add_efficiency", PointedControl().Data.Id);
        Assert.Single(Game.All<HighlightArea>());
        Assert.False(Game.CanClick(Window.LeftManagerButton));
        Game.TapFinger();
        Game.WaitUntil(() => Step.Stage > stage);
    }

    [Fact]
    public void CoinsComeButNoHighlightWhenTheWindowClosesBeforeTheOfferAndTheWayBackIsPointedAt()
    {
        PlayTo(DialogFirst);
        // The window is shut right after the first words, before the button is pointed at; the
        // coins must come all the same, and the finger goes to the way into the office.
        Game.ReadDialog();
        Game.Press(Key.Escape);
        Game.Wait(3);
        Assert.Empty(Game.All<HighlightArea>());
        Assert.Equal("buy_manager", Assert.Single(Game.All<TutorialFinger>()).Data.Id);
        Assert.True(Game.Coins > 0);
    }

    [Fact]
    public void ALevelBoughtBeforeItIsPointedAtLeavesNoHighlight()
    {
        PlayTo(FingerOnUpgradeRollbackButton);
        // The extra coins pay for the second improvement at once, before the lesson has turned to
        // it, so that stage has nothing left to point at.
        Game.GiveCoins(1000);
        Game.Click("add_rollback");
        Game.Click("add_efficiency");
        Game.ReadDialog();
        Game.Wait(2);
        Assert.True(Step.IsCompleted);
        AssertNothingPoints();
    }

    [Fact]
    public void OnceSkippedItNoLongerAnswersAPurchase()
    {
        PlayTo(FingerOnUpgradeRollbackButton);
        Game.Press(Key.Escape);
        // The tutorial is paused before the relaunch, and the step counts as completed afterwards.
        Tutorial.SetPaused(true);
        Game.Relaunch();
        Assert.True(Step.IsCompleted);

        OpenOffice();
        Game.Click("add_rollback");
        Game.Wait(2);
        // Zero coins show two things: the purchase went through, and the skipped lesson did not
        // answer it with more coins.
        Assert.Equal(0, Game.Coins);
        AssertNothingPoints();
    }

    // Every control of the window that the stage locks, and the improvement that the lesson holds back.
    private void AssertLocked(string otherButton)
    {
        // Names that begin with add are left out of the list, because the improvement held back
        // depends on the stage; it is checked by its anchor in the last line. Distinct is needed
        // since several controls may share one lock name.
        var locks = Game.All<TutorialLocableSelectable>().FindAll(control => Tutorial.IsLockedByState(control.LockableName));
        Assert.Equal(["account", "close", "currency", "garage", "office", "slide"], locks.Select(control => control.LockableName)
            .Where(name => !name.StartsWith("add", StringComparison.Ordinal)).Distinct().Order());
        Assert.All(locks, control => Assert.False(Game.CanClick(control.Node), $"{control.LockableName} is free"));
        Assert.False(Game.CanClick(Tutorial.FindPositionObject(otherButton)!));
    }

    // The one finger on the screen, which must stand on a control that takes the press.
    private TutorialFinger PointedControl()
    {
        var finger = Assert.Single(Game.All<TutorialFinger>(), finger => finger.IsShown);
        // The finger hangs under the control it points at, so its parent is what must take the
        // click.
        Assert.True(Game.CanClick(finger.Node.Parent!), $"The finger {finger.Data.Id} points at a control that cannot be pressed.");
        return finger;
    }

    private void OpenOffice()
    {
        Views.Show(ViewType.ManagementView, new ViewData { UserData = 0 });
        Game.Wait(0.5);
    }

    /// <summary>
    /// Returns at once from the loop when the step has reached the stage, then waits 1.5 s for that
    /// stage's finger or words to appear.
    /// </summary>
    private void PlayTo(int stage)
    {
        Game.Hire(0);
        OpenOffice();
        Game.WaitUntil(() => Step.IsActive);
        while (Step.Stage < stage)
            PlayStage();
        Game.Wait(1.5);
    }

    private void Finish()
    {
        while (!Step.IsCompleted)
            PlayStage();
    }

    /// <summary>
    /// Notes the stage before acting and waits until it has changed. Completion is accepted as
    /// well, since the last stage may end without a new number.
    /// </summary>
    private void PlayStage()
    {
        var stage = Step.Stage;
        Game.Wait(1.5);
        if (stage is DialogFirst or EndDialog)
            Game.ReadDialog();
        else
            Game.Click(stage == FingerOnUpgradeRollbackButton ? "add_rollback" : "add_efficiency");
        Game.WaitUntil(() => Step.Stage != stage || Step.IsCompleted);
    }
}
