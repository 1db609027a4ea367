/*
 * Starts a new game for each test and disposes of it afterwards; derived tests call LeaveOnly to
 * choose the pending lessons, and AssertNothingPoints to check that no finger or highlight is
 * left.
 */
namespace Kelm.Tests.Tutorial;

/// <summary>A game in which a test chooses the lessons that are still to come.</summary>
public abstract class LessonTest : IDisposable
{
    protected LessonTest() => Game.HoldOffEvents();

    protected GameDriver Game { get; } = GameDriver.NewGame();
    protected ITutorialService Tutorial => Game.Services.TutorialService;
    protected IViewService Views => Game.Views;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Skips every lesson first and then resets the named ones, so a call without arguments leaves
    /// none to come; the tutorial is unpaused last, once the choice stands.
    /// </summary>
    protected void LeaveOnly(params TutorialStateName[] steps)
    {
        Tutorial.SkipTutorial();
        foreach (var step in steps)
            Tutorial.GetState(step)!.Reset();
        Tutorial.SetPaused(false);
    }

    protected void AssertNothingPoints()
    {
        Assert.Empty(Game.All<TutorialFinger>());
        Assert.Empty(Game.All<HighlightArea>());
    }
}
