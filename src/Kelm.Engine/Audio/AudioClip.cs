using System.Collections.Concurrent;

namespace Kelm.Engine;

/// <summary>A sound, synthesised in the background the first time a mixer needs it, so a silent run never pays for it.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The sample that stands for a level of 1.</summary>
    public const float FullScale = 1 << 15;

    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    private readonly Lazy<Task<short[]>> samples = new(() => Task.Run(() => Array.ConvertAll(synthesise(), ToSample)));

    public string Name { get; } = name;

    /// <summary>Interleaved left and right samples, in 16 bits since the tunes are most of what the game keeps.</summary>
    public Task<short[]> Samples => samples.Value;

    internal static AudioClip? FromScoreFile(string file) =>
        Loaded.GetValueOrDefault(file) ?? (File.Exists(file) ? Loaded.GetOrAdd(file, Create) : null);

    private static short ToSample(float level) => short.CreateSaturating(MathF.Round(level * FullScale));

    private static AudioClip Create(string file) =>
        new(Path.GetFileNameWithoutExtension(file), () => Synthesiser.Render(ScoreReader.Read(File.ReadLines(file))));
}
