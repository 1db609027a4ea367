namespace Kelm.Engine;

public static class Audio
{
    private static readonly RunLocal<float> volume = new(() => 1f);
    private static readonly RunLocal<Mixer?> output = new(() => null);
    private static readonly RunLocal<Action<AudioClip>?> started = new(() => null);

    /// <summary>Raised whenever a source starts a clip, heard or not.</summary>
    public static event Action<AudioClip> ClipStarted
    {
        add => started.Value += value;
        remove => started.Value -= value;
    }

    /// <summary>Scales every source.</summary>
    public static float Volume
    {
        get => volume.Value;
        set
        {
            volume.Value = Math.Clamp(value, 0f, 1f);
            Output?.Volume = volume.Value;
        }
    }

    /// <summary>Null in a run without a sound device.</summary>
    public static Mixer? Output
    {
        get => output.Value;
        set
        {
            output.Value = value;
            value?.Volume = Volume;
        }
    }

    internal static void Start(AudioClip clip, AudioSource source, bool loop)
    {
        Output?.Play(clip, source, loop);
        started.Value?.Invoke(clip);
    }
}
