using System.Collections.Concurrent;

namespace Kelm.Engine;

/// <summary>A sound, synthesised in the background the first time a mixer needs it, so a silent run never pays for it.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesise));

    public string Name { get; } = name;

    /// <summary>Interleaved left and right samples.</summary>
    public Task<float[]> Samples => samples.Value;

    internal static AudioClip? FromScoreFile(string file) =>
        Loaded.GetValueOrDefault(file) ?? (File.Exists(file) ? Loaded.GetOrAdd(file, Create) : null);

    private static AudioClip Create(string file) =>
        new(Path.GetFileNameWithoutExtension(file), () => Synthesiser.Render(ScoreReader.Read(File.ReadLines(file))));
}
