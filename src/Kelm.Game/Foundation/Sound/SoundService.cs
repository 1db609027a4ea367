/*
 * Plays effects through the scene's SoundManager, stores the mute choice as a record, and swaps
 * the music when the mode moves between Game and LaneRunner. A swap waits for a running fade, then
 * fades out, changes the clip and fades in. fadingSource marks that span, from the start of the
 * first fade to the end of the second.
 */
namespace Kelm.Game.Foundation;

/// <summary>Plays effects, keeps the mute choice, and changes the music around the runner.</summary>
public sealed class SoundService : SaveableGameBehaviour, ISoundService
{
    private const float FadeSeconds = 1;

    private readonly SceneReference<SoundManager> soundManager = new();

    // Held instead of a flag, so that a fade cut short by a scene load does not block every later one.
    private AudioSource? fadingSource;

    public bool IsMute { get; private set; }

    public override string SaveKey => "sound_service";
    public override Type SaveType => typeof(SoundServiceSave);

    private bool IsBackgroundMusicInChanging => fadingSource is { IsDestroyed: false };

    public void Setup(object? data) => Log.Info("Sound manager is initialized...");

    public void PlayOneShot(SoundName soundName) => soundManager.Find()?.PlayOneShot(soundName.ClipName());

    /// <summary>
    /// Works on the overall volume, while the fades work on the source's own, so a fade does not
    /// undo a mute.
    /// </summary>
    public void SetMute(bool value)
    {
        IsMute = value;
        Audio.Volume = value ? 0 : 1;
    }

    public override object GetSave() => new SoundServiceSave { isMute = IsMute };

    /// <summary>
    /// Null or a record of another type means not muted, which is what LoadDefaults relies on.
    /// </summary>
    public override void LoadSave(object? obj)
    {
        SetMute(obj is SoundServiceSave { isMute: true });
        IsLoaded = true;
    }

    public override void LoadDefaults() => LoadSave(null);

    public override void ResetFull() => LoadDefaults();

    protected override void OnEnable() => Listen(GameEvents.GameModeChanged, OnGameModeChanged);

    private static void Fade(AudioSource source, float from, float to, Action onEnd) =>
        source.Node.TweenValue(from, to, FadeSeconds, volume => source.Volume = volume, EaseType.Linear, onEnd);

    private void OnGameModeChanged(GameModeName previous, GameModeName current)
    {
        if (previous == GameModeName.Game && current == GameModeName.LaneRunner)
            StartRoutine(ChangeMusic(SoundName.SplitBackMusic));
        else if (previous == GameModeName.LaneRunner && current == GameModeName.Game)
            StartRoutine(ChangeMusic(SoundName.GameBackMusic));
        SetMute(IsMute);
    }

    private IEnumerable<Wait> ChangeMusic(SoundName track)
    {
        yield return Wait.Until(() => !IsBackgroundMusicInChanging);
        // Looked up after the wait, because the scene may have changed meanwhile.
        if (soundManager.Find()?.BackgroundMusicSource is not { } source)
            yield break;

        fadingSource = source;
        // The clip changes at volume 0, and the mark is cleared only by the second fade, so a swap
        // takes about two seconds.
        Fade(source, 1, 0, onEnd: () =>
        {
            source.Clip = ResourceService.Audio.GetObject(track);
            source.Play();
            Fade(source, 0, 1, onEnd: () => fadingSource = null);
        });
    }
}
