/*
 * Holds the management window in the middle of a drag, when the shown page and the next both exist
 * and carry the same anchors, and checks that the tutorial keeps to the shown one. Each test opens
 * manager 0, drags without letting go, does its checks, then releases the pointer and lets the
 * page slide back.
 */
namespace Kelm.Tests.Tutorial;

/// <summary>The staff lessons point into a window whose pages slide, with the same buttons on every manager's page.</summary>
public sealed class PagedLessonTests : LessonTest
{
    private const TutorialStateName Kickback = TutorialStateName.MakeRollbackState;
    private static readonly Vector2 OnThePage = new(250, -300);

    private ManagementView Window => Game.Find<ManagementView>();

    [Theory]
    [InlineData("buy_manager_button", false)]
    [InlineData("make_rollback", true)]
    [InlineData("add_rollback", true)]
    [InlineData("add_efficiency", true)]
    public void AFingerMadeWhileTheNextPageIsDraggedInStandsOnTheShownPage(string anchor, bool areHired)
    {
        // No lesson is left, so the finger made below is the test's own.
        LeaveOnly();
        foreach (var id in (int[])[0, 1])
        {
            if (areHired)
                Game.Hire(id);
            else
                Game.Own(id);
        }

        Views.Show(ViewType.ManagementView, new ViewData { UserData = 0 });
        Game.Wait(1);

        HoldDragTowardsTheNextManager();
        Assert.Equal(2, Game.All<ManagerView>().Count);
        // Two pages now answer to the same anchor; the lookup must choose manager 0's, or the
        // finger would go away with the other page.
        Assert.Equal(0, PageOf(Tutorial.FindPositionObject(anchor)!.Node));
        var finger = Tutorial.CreateFinger(anchor, new TutorialFingerData { Id = anchor, Timeout = -1 })!;

        Game.Send(new InputEvent.PointerButton(OnThePage, IsDown: false));
        Game.Wait(1);
        Assert.Equal(0, Window.ShownManagerId);
        Assert.True(finger.IsLive);
        Assert.Equal(0, PageOf(finger.Node));
    }

    [Fact]
    public void TheKickbackLessonIsNotGivenUpForAPageDraggedIn()
    {
        LeaveOnly(Kickback);
        Game.Hire(0);
        Game.Hire(1);
        Game.Services.ManagerService.SetCashOnHand(0, 500);
        Views.Show(ViewType.ManagementView, new ViewData { UserData = 0 });
        Game.ReadDialog();
        Game.WaitUntil(() => Game.Finger is not null);

        // Manager 1 has nothing to give back, so a lesson that judged by the page dragged in would
        // find its goal gone and end early.
        Game.Services.ManagerService.SetCashOnHand(1, 0);
        HoldDragTowardsTheNextManager();
        Game.Wait(0.5);
        Assert.False(Tutorial.GetState(Kickback)!.IsCompleted);
        Game.Send(new InputEvent.PointerButton(OnThePage, IsDown: false));
        Game.Wait(1);

        Game.TapFinger("make_rollback");
        Game.WaitUntil(() => Tutorial.GetState(Kickback)!.IsCompleted);
        Assert.True(Tutorial.IsWasAnyRollback);
    }

    // Less than the distance that turns the page, and held, so that both pages stay.
    private void HoldDragTowardsTheNextManager()
    {
        Game.Send(new InputEvent.PointerButton(OnThePage, IsDown: true));
        // Six moves of 25 carry the pointer 150 units to the left.
        for (var step = 1; step <= 6; step++)
            Game.Send(new InputEvent.PointerMoved(OnThePage - new Vector2(25 * step, 0)));
        Game.Frames(2);
    }

    /// <summary>
    /// Tells whose page a node sits on by climbing to its ManagerView; a node outside the pages
    /// fails here on null.
    /// </summary>
    private static int PageOf(Node node) => node.GetInParent<ManagerView>()!.ManagerId;
}
