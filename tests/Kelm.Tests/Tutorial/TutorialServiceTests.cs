/*
 * Checks how lessons take turns and how their dialogs and fingers behave on screen, against a
 * running game. LeaveOnly cuts the tutorial down to the named lessons, then the tests move game
 * time or the player's state and read the result from Tutorial or the screen. Dialogs and fingers
 * are also made directly, with callbacks that record what ran.
 */
using static Kelm.Game.Tutorial.TutorialStateName;

namespace Kelm.Tests.Tutorial;

public sealed class TutorialServiceTests : LessonTest
{
    [Fact]
    public void OneLessonRunsAtATimeInListOrderAndOnlyWaitingOnesAreSkipped()
    {
        // The arguments are not in running order: SpaceShip is named first, yet
        // WaitCashForFirstManager is the one that starts.
        LeaveOnly(SpaceShip, WaitCashForFirstManager, BuyTaxi);
        Game.Wait(3);
        Assert.Equal([WaitCashForFirstManager], Tutorial.States.Where(state => state.IsActive).Select(state => state.Name));

        Game.Own(1);
        Game.Hire(1);
        // BuyTaxi is met while it still waits, so it completes without a turn, whereas the running
        // lesson stays active. SpaceShip can then follow directly.
        Assert.True(Tutorial.IsStateCompleted(BuyTaxi));
        Assert.True(Tutorial.IsStateActive(WaitCashForFirstManager));
        Game.WaitUntil(() => Tutorial.IsStateActive(SpaceShip));
    }

    [Fact]
    public void ADialogWaitsForAClearScreenAndForTheTutorialToBeOn()
    {
        Views.Show(ViewType.HelpView);
        LeaveOnly(HelloText);
        Game.Wait(2);
        Assert.True(Tutorial.IsStateActive(HelloText));
        // The pause must come before Escape. Once the help view is gone, only the pause still
        // holds the dialog back.
        Tutorial.SetPaused(true);
        Game.Press(Key.Escape);
        Game.Wait(1);
        Assert.False(Game.IsOpen(ViewType.TutorialDialogView));

        Tutorial.SetPaused(false);
        Game.ReadDialog();
        Assert.True(Tutorial.IsCompleted);
    }

    [Fact]
    public void ADialogSetUpAgainStartsAtItsFirstPageAndTakesNoClickWhileItEnters()
    {
        List<string> read = [];
        Show("one", "two");
        Game.Wait(1.2);
        Game.Click(Game.Find<TutorialDialogView>().NextButton);
        Show("other");
        Assert.False(Game.CanClick(Game.Find<TutorialDialogView>().OkButton));
        Game.ReadDialog(page => read.Add(page.Text.Text));
        // Neither "two" nor "ok after two" may appear: the second set-up drops the first dialog's
        // remaining page and its callback.
        Assert.Equal(["other", "ok after other"], read);

        void Show(params string[] pages) => Views.Show(
            ViewType.TutorialDialogView,
            new ViewData { UserData = new TutorialDialogData(pages, () => read.Add($"ok after {pages[^1]}")) });
    }

    [Fact]
    public void TheTeleporterLessonEndsEvenWithoutItsAnchor()
    {
        Game.All<TutorialPositionObject>().ForEach(anchor => anchor.Detach());
        LeaveOnly(Teleport);
        Game.WaitUntil(() => Tutorial.IsCompleted, timeout: 6);
    }

    [Fact]
    public void AFingerWaitsForItsAnchorKeepsItsTooltipOnTheCanvasAndHidesWhileItsControlCannotBePressed()
    {
        // With no names given no lesson is left, so any finger seen is this test's own.
        LeaveOnly();
        var timedOut = false;
        var data = new TutorialFingerData
        {
            Id = "corner",
            IsTooltipVisible = true,
            TooltipText = "A tooltip that is wished far outside the canvas.",
            TooltipPosition = new(400, -300),
            TimeoutAction = () => timedOut = true,
        };
        Assert.Null(Tutorial.CreateFinger("corner", data));
        var corner = new Node().Sized(80).At(Anchor.BottomRight).Blocking().With(new TutorialPositionObject("corner"));
        Stage.Add(Kit.Layer("Test", Layers.Views + 1).Add(corner));
        Game.Wait(0.5);

        var tooltip = Game.Finger!.Tooltip.Node.WorldRect;
        // Clipping to the canvas leaves the rectangle unchanged only if it already lay wholly
        // inside.
        Assert.Equal(tooltip, tooltip.Intersect(Screen.CanvasRect));
        Assert.False(tooltip.Overlaps(corner.WorldRect));

        var button = corner.Attach(new Button { Interactable = false });
        Game.Frames();
        Assert.Null(Game.Finger);
        button.Interactable = true;
        Game.Frames();
        Assert.NotNull(Game.Finger);

        Stage.Add(Kit.Layer("Cover", Layers.Views + 2).Blocking());
        Game.Frames();
        Assert.Null(Game.Finger);
        // The timeout runs on while the finger is hidden beneath the cover.
        Game.Wait(7);
        Assert.True(timedOut);
        AssertNothingPoints();
    }
}
