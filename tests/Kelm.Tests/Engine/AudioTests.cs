/*
 * Checks the sounds themselves and the mixer that plays them. The first test goes through every
 * score and every named sound and measures peak, loudness, ends and length; the second feeds a
 * constant tone to a mixer and reads the last sample of each rendered buffer.
 */
namespace Kelm.Tests.Engine;

public sealed class AudioTests
{
    private const int SamplesPerSecond = AudioClip.SampleRate * AudioClip.Channels;

    [Fact]
    public async Task EverySoundIsCleanAndAtItsLevel()
    {
        var scores = Directory.GetFiles(Path.Combine(Resources.Root, "Audio"), "*.score")
            .Select(Path.GetFileNameWithoutExtension);
        // The union also finds a score without a name and a name without a score.
        foreach (var name in scores.Union(Enum.GetValues<SoundName>().Select(sound => sound.ClipName())))
        {
            var clip = Resources.LoadClip($"Audio/{name}")!;
            var samples = Array.ConvertAll(await clip.Samples, each => each / AudioClip.FullScale);
            // Takes the loudest twentieth of a second: the mean of the squares, turned into
            // decibels below full scale.
            var loudness = samples.Chunk(SamplesPerSecond / 20).Max(part => 10 * Math.Log10(part.Average(x => x * x)));
            var isMusic = name!.EndsWith("Music");

            Assert.True(samples.Max(Math.Abs) < 0.75, $"{name} is close to clipping");
            Assert.True(isMusic ? loudness is > -27 and < -23.5 : loudness is > -23 and < -16, $"{name} is at {loudness:F1} dB");
            // In two-channel sound the last but one sample belongs to the same channel as the
            // first.
            Assert.True(Math.Abs(samples[0] - samples[^2]) < 0.02, $"{name} clicks at its ends");
            Assert.True(!isMusic || samples.Length >= 30 * SamplesPerSecond, $"{name} is too short");
        }
    }

    [Fact]
    public async Task TheMixerLoopsLimitsMutesAndStops()
    {
        // 200 samples are far shorter than the rendered buffer, so a tone played once is over by
        // its end.
        var clip = new AudioClip("tone", () => [.. Enumerable.Repeat(0.5f, 200)]);
        await clip.Samples;
        var (mixer, source) = (new Mixer(), new AudioSource());

        mixer.Play(clip, source, loop: false);
        Assert.Equal(0, LevelAfterAMoment());
        mixer.Play(clip, source, loop: true);
        Assert.Equal(0.5f, LevelAfterAMoment());
        // Three loops of 0.5 add up to 1.5, which the limiter must hold below 1.
        mixer.Play(clip, source, loop: true);
        mixer.Play(clip, source, loop: true);
        Assert.InRange(LevelAfterAMoment(), 0.9f, 0.99f);

        mixer.Volume = 0;
        Assert.Equal(0, LevelAfterAMoment());
        mixer.Volume = 1;
        mixer.Stop(source);
        Assert.Equal(0, LevelAfterAMoment());

        float LevelAfterAMoment()
        {
            var buffer = new float[SamplesPerSecond / 10];
            mixer.Render(buffer);
            return buffer[^1];
        }
    }
}
