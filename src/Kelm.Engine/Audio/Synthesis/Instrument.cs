namespace Kelm.Engine;

/// <summary>A few sine overtones and some filtered noise under one envelope. Times are in seconds.</summary>
internal sealed record Instrument
{
    public Overtone[] Overtones { get; init; } = [];

    public float Attack { get; init; } = 0.003f;

    public float Release { get; init; } = 0.08f;

    /// <summary>How far the pitch wavers, as a share of itself.</summary>
    public float Vibrato { get; init; }

    /// <summary>The frequency of a drum, which takes no notice of the written pitch.</summary>
    public float? FixedHertz { get; init; }

    /// <summary>How far above its pitch a note starts, as a multiple of it: the thump of a drum.</summary>
    public float Thump { get; init; }

    public Overtone? Noise { get; init; }

    public static Instrument Named(string name) => name switch
    {
        "bell" => new() { Overtones = [new(1, 1, 5), new(2, 0.35f, 9), new(3.01f, 0.12f, 16)], Release = 0.5f },
        "marimba" => new() { Overtones = [new(1, 1, 7), new(4, 0.3f, 30), new(9.2f, 0.05f, 70)], Release = 0.25f },
        "pluck" => new() { Overtones = [new(1, 1, 6), new(2, 0.5f, 9), new(3, 0.3f, 14), new(4, 0.15f, 20)] },
        "flute" => new() { Overtones = [new(1, 1, 0.6f), new(2, 0.2f, 1), new(3, 0.08f, 2)], Attack = 0.03f, Vibrato = 0.004f },
        "reed" => new() { Overtones = [new(1, 1, 1.5f), new(3, 0.3f, 3), new(5, 0.14f, 5), new(7, 0.06f, 8)], Attack = 0.008f },
        "brass" => new() { Overtones = Saw(6, 1), Attack = 0.025f, Vibrato = 0.003f },
        "motor" => new() { Overtones = Saw(12, 0), Attack = 0.06f, Release = 0.2f, Vibrato = 0.03f, Noise = new(5, 0.5f, 0) },
        "pad" => new() { Overtones = [new(1, 1, 0.3f), new(1.004f, 0.6f, 0.3f)], Attack = 0.25f, Release = 0.4f },
        "bass" => new() { Overtones = [new(1, 1, 2), new(2, 0.5f, 4), new(3, 0.25f, 8)], Attack = 0.006f, Release = 0.05f },
        "blip" => new() { Overtones = [new(1, 1, 25), new(2, 0.2f, 50)], Attack = 0.001f, Release = 0.03f },
        "kick" => new() { Overtones = [new(1, 1, 16)], FixedHertz = 55, Thump = 2.5f, Attack = 0.001f, Release = 0.15f },
        "snare" => new() { Overtones = [new(1, 0.4f, 35)], Noise = new(12, 1.2f, 24), FixedHertz = 190, Attack = 0.001f },
        "hat" => new() { Noise = new(1, 1, 70), FixedHertz = 7000, Attack = 0.001f, Release = 0.02f },
        "puff" => new() { Noise = new(1, 3, 9), Attack = 0.006f, Release = 0.15f },
        "wind" => new() { Noise = new(1, 3, 0), Attack = 0.09f, Release = 0.16f },
        _ => throw new FormatException($"No such instrument => {name}"),
    };

    // A loop, since a query making these structs is compiled on first use, while a screen opens with a sound.
    private static Overtone[] Saw(int count, float decay)
    {
        var overtones = new Overtone[count];
        for (var n = 1; n <= count; n++)
            overtones[n - 1] = new Overtone(n, 1f / n, decay * n * 0.5f);
        return overtones;
    }
}

/// <summary>A multiple of the note's frequency, with its strength and how fast it dies away (per second).</summary>
internal readonly record struct Overtone(float Ratio, float Gain, float Decay);
