/*
 * Checks how a tutorial step gathers locked names by stage and answers IsElementLocked, through a
 * private step with locks at stages 0 and 20 that is started, moved on and completed.
 */
namespace Kelm.Tests.Tutorial;

public sealed class LockListTests
{
    [Fact]
    public void EachCallAddsToItsStageAndOnlyTheCurrentStageOfARunningStepLocks()
    {
        using var game = GameDriver.NewGame();
        var step = new Step();
        Assert.False(step.IsElementLocked("close"));

        step.ForceStart();
        // The order is close, slide, stuff, office, Close: the three calls for stage 0 add up, and
        // the capital C shows that names match by case.
        Assert.Equal([true, true, true, false, false], Locks(step));
        // Stage 15 has no entry of its own, and the locks of stage 0 do not carry over to it.
        step.SetStage(15);
        Assert.Equal([false, false, false, false, false], Locks(step));
        step.SetStage(20);
        Assert.Equal([false, false, false, true, false], Locks(step));
        step.ForceSetCompleted();
        Assert.Equal([false, false, false, false, false], Locks(step));
    }

    private static bool[] Locks(Step step) =>
        Array.ConvertAll(new[] { "close", "slide", "stuff", "office", "Close" }, step.IsElementLocked);

    private sealed class Step : TutorialState
    {
        public Step()
        {
            AddLocked(0, "close");
            AddLocked(0, ["slide", "close"]);
            AddLocked(0, "stuff");
            AddLocked(20, "office");
        }

        public override TutorialStateName Name => TutorialStateName.None;

        public override bool IsValid() => true;
    }
}
