/*
 * Launches an engine whose only scene holds Root, lets derived tests place components under it and
 * step frames by hand, and fails a test that left errors in the log.
 */
namespace Kelm.Tests;

/// <summary>A running engine with one empty canvas and no game.</summary>
public abstract class BareStage : IDisposable
{
    private readonly Runtime runtime = new();

    protected BareStage()
    {
        SceneLoader.Register(new SceneDefinition(0, "Empty", () => [Root]));
        runtime.Launch();
    }

    protected Node Root { get; } = Kit.Layer("Canvas", 0);

    public void Dispose()
    {
        // The errors are copied before the engine goes, and asserted last so that a failure skips
        // no cleanup.
        var errors = runtime.Log.Recent.Where(entry => entry.Level >= LogLevel.Error).ToList();
        runtime.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected T Place<T>(T component)
        where T : Component
    {
        Root.Add(new Node().With(component));
        return component;
    }

    protected void Frames(int count, double seconds = 0.25)
    {
        for (var i = 0; i < count; i++)
            runtime.Frame(seconds);
    }

    protected void Send(InputEvent input)
    {
        Input.Send(input);
        Frames(1);
    }
}
