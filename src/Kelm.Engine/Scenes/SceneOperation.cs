namespace Kelm.Engine;

/// <summary>A load or unload that happens at the start of a later frame.</summary>
public sealed class SceneOperation
{
    private const float Ready = 0.9f;

    private readonly Action finish;

    internal SceneOperation(Action finish) => this.finish = finish;

    /// <summary>Stops at 0.9 while <see cref="AllowActivation"/> is off.</summary>
    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; private set; }

    internal void SkipPreparation() => Progress = Ready;

    internal void Step()
    {
        if (Progress < Ready)
        {
            Progress = Ready;
            return;
        }

        if (!AllowActivation)
            return;

        Callbacks.Invoke(finish);
        (Progress, IsDone) = (1, true);
    }
}
