namespace Kelm.Engine;

/// <summary>Plays one clip of its own and any number of one-shots. All of them stop when it is disabled.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>True from <see cref="Play"/> until it is stopped or disabled.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive)
            return;
        IsPlaying = true;
        Audio.Output?.Play(Clip, this, Loop);
    }

    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null && IsLive)
            Audio.Output?.Play(clip, this, loop: false);
    }

    public void Stop()
    {
        IsPlaying = false;
        Audio.Output?.Stop(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
