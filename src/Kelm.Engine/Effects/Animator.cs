namespace Kelm.Engine;

/// <summary>
/// Named animation states that a template defines and a view asks for by name. A state poses its nodes for a time from 0 to 1.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Clip> clips = [];
    private readonly Dictionary<string, bool> flags = [];
    private readonly Dictionary<string, float> layerWeights = [];
    private Clip? playing;
    private float elapsed;

    /// <summary>The state played each time the node is enabled.</summary>
    public string? DefaultState { get; init; }

    /// <summary>Defines a state that plays once and then holds its last pose, or goes on to <paramref name="next"/>.</summary>
    public Animator Once(string state, float seconds, Action<float> pose, string? next = null, Action? finished = null)
    {
        clips[state] = new Clip(seconds, pose, false, next, finished);
        return this;
    }

    public Animator Loop(string state, float seconds, Action<float> pose)
    {
        clips[state] = new Clip(seconds, pose, true, null, null);
        return this;
    }

    /// <summary>Starts a state from its beginning. A name that the template does not define does nothing.</summary>
    public void Play(string state)
    {
        if (!clips.TryGetValue(state, out var clip))
            return;

        (playing, elapsed) = (clip, 0);
        clip.Pose(0);
    }

    public void SetTrigger(string name) => Play(name);

    /// <summary>Setting a flag plays the state of its name; clearing it goes back to the default state.</summary>
    public void SetBool(string name, bool value)
    {
        if (flags.GetValueOrDefault(name) == value)
            return;
        flags[name] = value;
        if ((value ? name : DefaultState) is { } state)
            Play(state);
    }

    /// <summary>A value that a pose may read to blend itself in.</summary>
    public float GetLayerWeight(string layer) => layerWeights.GetValueOrDefault(layer);

    public void SetLayerWeight(string layer, float weight) => layerWeights[layer] = weight;

    protected override void OnEnable()
    {
        if (DefaultState is not null)
            Play(DefaultState);
    }

    protected override void OnUpdate()
    {
        if (playing is not { } clip)
            return;

        elapsed += Time.Delta;
        if (clip.Loops)
            elapsed = Maths.Repeat(elapsed, clip.Seconds);
        if (elapsed < clip.Seconds || clip.Loops)
        {
            clip.Pose(elapsed / clip.Seconds);
            return;
        }

        playing = null;
        clip.Pose(1);
        if (clip.Next is not null)
            Play(clip.Next);
        clip.Finished?.Invoke();
    }

    private sealed record Clip(float Seconds, Action<float> Pose, bool Loops, string? Next, Action? Finished);
}
