/*
 * Plays effect clips by name on one audio source and exposes a second source, whose clip
 * SoundService swaps. The component created last becomes Instance, which reads as null once that
 * component is destroyed.
 */
namespace Kelm.Game.Foundation;

/// <summary>Owns the game scene's two audio sources and its effect clips.</summary>
public sealed class SoundManager : Component
{
    private static readonly RunLocal<SoundManager?> Current = new(() => null);

    public static SoundManager? Instance => Current.Value is { IsDestroyed: false } manager ? manager : null;

    public required IReadOnlyList<AudioClip> OneShots { get; init; }
    public required AudioSource SFXAudioSource { get; init; }
    public required AudioSource BackgroundMusicSource { get; init; }

    /// <summary>
    /// Built on first use and then kept; two clips of one name would make ToDictionary throw.
    /// </summary>
    public IReadOnlyDictionary<string, AudioClip> Clips => field ??= OneShots.ToDictionary(clip => clip.Name);

    /// <summary>An unknown name plays nothing.</summary>
    public void PlayOneShot(string name)
    {
        if (Clips.TryGetValue(name, out var clip))
            SFXAudioSource.PlayOneShot(clip);
    }

    protected override void OnCreate() => Current.Value = this;
}
