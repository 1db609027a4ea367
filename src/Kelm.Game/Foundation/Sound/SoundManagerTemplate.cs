namespace Kelm.Game.Foundation;

public static class SoundManagerTemplate
{
    // Played by name, without a SoundName of their own.
    private static readonly string[] ExtraClips = ["coin", "jump", "swish", "crash", "reelStop", "whoosh", "launch", "levelUp"];

    public static Node Build()
    {
        var effectNames = Enum.GetValues<SoundName>().Where(sound => !sound.IsMusic()).Select(SoundNames.ClipName);
        var effects = new AudioSource();
        var music = new AudioSource { Clip = LoadClip(SoundName.GameBackMusic.ClipName()), Loop = true, PlayOnEnable = true };
        return new Node("SoundManager")
            .Add(new Node("Effects").With(effects), new Node("Music").With(music))
            .With(new SoundManager
            {
                OneShots = [.. effectNames.Concat(ExtraClips).Select(LoadClip).OfType<AudioClip>()],
                SFXAudioSource = effects,
                BackgroundMusicSource = music,
            });
    }

    private static AudioClip? LoadClip(string name) => Resources.LoadClip("Audio/" + name);
}
