/*
 * Checks that the tutorial keeps its place when something cuts in: a sale, a new planet, a reload,
 * another dialog or an open window. LeaveOnly leaves just the named steps to do, in order. The
 * tests then play a step by reading its dialog and following the finger, and interrupt it in
 * between. Whether a step is done is read from Tutorial, and what the player sees from Game.
 */
using static Kelm.Game.Tutorial.TutorialStateName;

namespace Kelm.Tests.Tutorial;

public sealed class InterruptedLessonTests : LessonTest
{
    [Fact]
    public void ProgressSurvivesASaleANewPlanetAndAWin()
    {
        LeaveOnly(DailyBonus, Bank);
        // Only the dialog of the first step is read, so the interruptions below hit a step that is
        // half done.
        Game.ReadDialog();
        Game.MakeFirstSale();
        Game.GoToPlanet(1);
        Game.WinGame();
        Game.WaitForReload();
        Game.Relaunch();

        Assert.True(Tutorial.IsWasSoldToInvestors);
        Assert.Equal([DailyBonus, Bank], Tutorial.States.Where(state => !state.IsCompleted).Select(state => state.Name));
        // The half-done step starts over with its dialog instead of going straight to the finger.
        Game.ReadDialog(page => Assert.Equal("lbl_tut_14".GetLocalizedString(), page.Text.Text));
        Game.TapFinger("daily_bonus");
        Game.WaitUntil(() => Tutorial.IsStateActive(Bank));
    }

    [Fact]
    public void ADialogComesBackAfterAnotherReplacedItAndAfterAReload()
    {
        LeaveOnly(HelloText);
        Game.WaitUntil(() => Game.IsOpen(ViewType.TutorialDialogView));
        // Takes the place of the lesson's own dialog. Reading this page must not count as reading
        // the lesson, which has to come back.
        Views.Show(ViewType.TutorialDialogView, new ViewData { UserData = new TutorialDialogData(["Another step's page"]) });
        Game.ReadDialog();
        Game.WaitUntil(() => Game.IsOpen(ViewType.TutorialDialogView));
        Game.Services.InvestorService.ReloadAfterSold();
        Game.WaitForReload();

        Game.ReadDialog();
        // Leaves time for the dialog to open once more, which it must not do now that it has been
        // read.
        Game.Wait(2);
        Assert.True(Tutorial.IsCompleted);
        Assert.False(Game.IsOpen(ViewType.TutorialDialogView));
    }

    [Fact]
    public void TheWelcomeALessonAndAnEventTakeTurnsOnAReturn()
    {
        Game.Hire(0);
        LeaveOnly(Bank);
        Game.WaitUntil(() => Game.IsOpen(ViewType.TutorialDialogView));
        Game.Relaunch(after: TimeSpan.FromHours(5));
        // Now three things want the screen at once: the welcome after five hours away, the open
        // lesson and the event. They must come one at a time, in that order.
        Game.Find<OneTimeEvent>().EventEnter();
        Game.Wait(3);
        Assert.Equal((true, false, false), Shown());

        Game.Views.Remove(ViewType.BackToGameView);
        Game.Wait(3);
        Assert.Equal((false, true, false), Shown());

        Game.ReadDialog();
        Game.Wait(1);
        // A pointing finger is still part of the lesson, so the event keeps waiting although no
        // dialog is open.
        Assert.NotNull(Game.Finger);
        Assert.Equal((false, false, false), Shown());

        // The finger is not tapped here; it leaves by itself, and only then is it the event's
        // turn.
        Game.WaitUntil(() => Game.Finger is null);
        Game.Wait(1);
        Assert.Equal((false, false, true), Shown());

        (bool Welcome, bool Lesson, bool Event) Shown() =>
            (Game.IsOpen(ViewType.BackToGameView), Game.IsOpen(ViewType.TutorialDialogView), Game.All<EventView>().Count > 0);
    }

    [Fact]
    public void AFingerGoesOutOfSightWithTheFooter()
    {
        LeaveOnly(Bank);
        Game.ReadDialog();
        Game.WaitUntil(() => Game.Finger is not null);
        Views.Show(ViewType.HelpView);
        Game.Wait(1);
        Assert.Null(Game.Finger);
        // With the help closed the finger is back on the same step, without the dialog being read
        // again.
        Game.Press(Key.Escape);
        Game.TapFinger("bank");
        Game.ReadDialog();
        Assert.True(Tutorial.IsCompleted);
    }

    [Fact]
    public void TheTeleporterIsPointedAtOnlyOnceTheGamesWindowIsClosed()
    {
        // Opened before the step is set up, so the window is already in the way when the lesson
        // begins.
        Game.OpenGames();
        LeaveOnly(Teleport);
        Game.Wait(8);
        // More than one node can bear this name; the one to press is the only one that can be
        // clicked.
        Game.Click(Game.Nodes("Close").Single(node => Game.CanClick(node)));
        Game.WaitUntil(() => Game.Finger?.Data.Id == "teleport");
    }
}
