/*
 * Checks the order in which a Runtime calls the hooks of components, resumes routines, changes
 * scenes and writes preferences. Probe components add each hook they get to the shared calls list,
 * Frames moves the runtime on by steps of 0.1, and AssertCalls compares the list with the expected
 * sequence and empties it. The expected strings therefore cover only what happened since the last
 * check. Stage, SceneLoader and Prefs are static, so a Runtime has to exist before a test uses
 * them.
 */
namespace Kelm.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    private readonly MemoryPreferenceStore store = new();
    private readonly List<string> calls = [];
    private readonly Runtime runtime;

    public LifecycleTests() => runtime = new Runtime(store: store);

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void ATreeIsWholeWhenItsFirstHookRunsAndIsDestroyedOnceAtTheFramesEnd()
    {
        var childWasFindable = false;
        // The hook looks the child up by name while Stage.Add is still running, so it finds it
        // only if the whole tree is in place before the first hook.
        var parent = new Probe("a", calls) { Created = _ => childWasFindable = Stage.FindNode("child") is not null };
        var root = new Node().With(parent).Add(new Node("child").With(new Probe("b", calls)));
        Assert.Empty(calls);

        Stage.Add(root);
        Assert.True(childWasFindable);
        AssertCalls("a.create a.enable b.create b.enable");

        // The second call must change nothing. Destruction waits for the end of the frame, so both
        // nodes still get their start hook in it, and the second frame would show any hook given
        // twice.
        root.Destroy();
        root.Destroy();
        Assert.False(root.IsDestroyed);
        Frames(2);
        AssertCalls("a.start b.start a.disable b.disable a.destroy b.destroy");
        Assert.True(parent.IsDestroyed);
    }

    [Fact]
    public void ANodeDestroyedInItsCreateHookGivesNoOtherHook()
    {
        // The node goes down inside the first create hook. Its other component and its child have
        // not been created by then, so they get no hooks, not even destroy.
        var first = new Probe("a", calls) { Created = probe => probe.Node.Destroy() };
        Stage.Add(new Node().With(first, new Probe("b", calls)).Add(new Node().With(new Probe("c", calls))));
        Frames(2);
        AssertCalls("a.create a.destroy");
    }

    [Fact]
    public void AnExceptionInAHookIsLoggedAndTheOthersStillRun()
    {
        Stage.Add(new Node().With(
            new Probe("a", calls) { Created = _ => throw new InvalidOperationException("boom") }, new Probe("b", calls)));
        Assert.Contains("b.enable", calls);
        Assert.Contains("boom", Assert.Single(runtime.Log.Recent).Message);
    }

    [Fact]
    public void RoutinesBeginAtOnceNestAndResumeInStartOrder()
    {
        var owner = Stage.Add(new Node()).Attach(new Probe("", []));
        owner.StartRoutine(Outer("x"));
        owner.StartRoutine(Outer("y"));
        // Checked before any frame has run: starting a routine carries it through a condition that
        // already holds and into the nested routine, up to its first real wait.
        AssertCalls("x.inner y.inner");
        // Four frames make 0.4 seconds, short of the 0.5 waited for, and two more make 0.6.
        // Rounding at the fifth frame therefore cannot decide the outcome.
        Frames(4);
        AssertCalls("");
        Frames(2);
        AssertCalls("x.done y.done");

        IEnumerable<Wait> Outer(string name)
        {
            yield return Wait.Until(() => true);
            yield return Wait.For(Inner(name));
            calls.Add($"{name}.done");
        }

        IEnumerable<Wait> Inner(string name)
        {
            calls.Add($"{name}.inner");
            yield return Wait.Seconds(0.5);
        }
    }

    [Fact]
    public void ARoutineThatDeactivatesItsNodeRunsToItsNextWaitAndNoFurther()
    {
        var owner = Stage.Add(new Node()).Attach(new Probe("", []));
        owner.StartRoutine(Steps());
        // The first routine has left the node inactive, so this one does not run at all, which is
        // why "after" appears once. Activating the node again does not revive the first routine.
        owner.StartRoutine(Steps());
        owner.Node.SetActive(true);
        Frames(3);
        AssertCalls("after");

        IEnumerable<Wait> Steps()
        {
            owner.Node.SetActive(false);
            calls.Add("after");
            yield return Wait.NextFrame;
            calls.Add("never");
        }
    }

    [Fact]
    public void ScenesEnterInOrderHoldAtNineTenthsAndHandActivityBackOnUnload()
    {
        SceneLoader.Register(Scene(0, "a"), Scene(1, "b"), Scene(2, "c"));
        SceneLoader.ActiveChanged += (_, scene) => calls.Add($"active.{scene.Name}");
        runtime.Launch();
        Frames(1);
        AssertCalls("a.create a.enable active.a a.resume a.start");

        var load = SceneLoader.LoadAsync(1);
        // Without permission the load stops at 0.9 however many frames pass. Once allowed, it
        // finishes in one frame, and the old scene is destroyed before the new one is created.
        load.AllowActivation = false;
        Frames(5);
        Assert.Equal(0.9f, load.Progress);
        load.AllowActivation = true;
        Frames(1);
        AssertCalls("a.disable a.destroy b.create b.enable active.b b.start");

        // An additive load leaves scene b in place and active. Scene c becomes active only through
        // SetActive, and unloading it hands activity back to b after c is destroyed.
        SceneLoader.Load(2, LoadSceneMode.Additive);
        Frames(1);
        SceneLoader.SetActive(SceneLoader.Find(2)!);
        SceneLoader.UnloadAsync(2);
        Frames(2);
        AssertCalls("c.create c.enable c.start active.c c.disable c.destroy active.b");

        SceneDefinition Scene(int index, string name) => new(index, name, () => [new Node().With(new Probe(name, calls))]);
    }

    [Fact]
    public void NestedPausesGiveOnePairOfNoticesAndNoFrameRunsBetween()
    {
        Stage.Add(new Node().With(new Probe("a", calls)));
        Frames(1);
        // Drops the create, enable and start hooks, which are not the subject here.
        calls.Clear();
        runtime.Pause();
        runtime.Pause();
        // One resume against two pauses leaves the runtime paused, so the five frames that follow
        // do not count and Time.Frame ends at 1. The third resume has no pause to match and gives
        // no notice, while quitting while running sends a pause first.
        runtime.Resume();
        Frames(5);
        runtime.Resume();
        runtime.Resume();
        runtime.Quit();
        AssertCalls("a.pause a.resume a.pause a.quit");
        Assert.Equal(1, Time.Frame);
    }

    [Fact]
    public void AFlushWritesTheStateAtTheEndOfItsFrame()
    {
        Prefs.SetInt("coins", 1);
        Prefs.Flush();
        // Set after the flush was requested but before the frame ends, and still part of the
        // write: Flush asks for a write and does not take the snapshot itself.
        Prefs.SetInt("units", 2);
        Assert.Empty(store.Values);
        Frames(1);
        Assert.Equal(["coins", "units"], store.Values.Keys);
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            runtime.Frame(0.1);
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }
}
