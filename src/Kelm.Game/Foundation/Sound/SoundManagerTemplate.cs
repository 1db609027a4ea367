/*
 * Builds the node that carries the SoundManager, with one child for effects and one for looping
 * music. EffectNames both fills OneShots here and tells NavigateToGame which samples to prepare
 * during loading.
 */
namespace Kelm.Game.Foundation;

public static class SoundManagerTemplate
{
    // Played by name, without a SoundName of their own.
    private static readonly string[] ExtraClips = ["coin", "jump", "swish", "crash", "reelStop", "whoosh", "launch", "levelUp"];

    /// <summary>The clips that the effects' source plays.</summary>
    public static IEnumerable<string> EffectNames =>
        Enum.GetValues<SoundName>().Where(sound => !sound.IsMusic()).Select(SoundNames.ClipName).Concat(ExtraClips);

    public static Node Build()
    {
        // Held in locals because each source goes on its child node and into the manager, which
        // must share the same object.
        var effects = new AudioSource();
        var music = new AudioSource { Clip = Kit.Clip(SoundName.GameBackMusic.ClipName()), Loop = true, PlayOnEnable = true };
        return new Node("SoundManager")
            .Add(new Node("Effects").With(effects), new Node("Music").With(music))
            .With(new SoundManager
            {
                OneShots = [.. EffectNames.Select(Kit.Clip).OfType<AudioClip>()],
                SFXAudioSource = effects,
                BackgroundMusicSource = music,
            });
    }
}
