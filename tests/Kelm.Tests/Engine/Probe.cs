/*
 * Records hooks for the lifecycle tests in a list that several probes can share, so that the order
 * between components can be read from it.
 */
namespace Kelm.Tests.Engine;

/// <summary>Writes down the hooks it gets, as "name.hook".</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    public Action<Probe>? Created { get; init; }

    protected override void OnCreate()
    {
        // Noted before the callback runs, so the entry is there even if Created throws or destroys
        // the node.
        Note("create");
        Created?.Invoke(this);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook) => calls.Add($"{name}.{hook}");
}
