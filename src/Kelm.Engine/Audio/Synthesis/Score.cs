namespace Kelm.Engine;

/// <summary>A piece of music or an effect, as written in content/Audio.</summary>
internal sealed class Score
{
    public float StepSeconds { get; set; } = 0.1f;

    /// <summary>Whether the end runs into the beginning.</summary>
    public bool IsLoop { get; set; }

    /// <summary>The loudness of the loudest moment, in decibels below full scale.</summary>
    public float Level { get; set; } = -17f;

    public List<Track> Tracks { get; } = [];
}

/// <summary>One instrument's line. In a loop, a line shorter than the longest repeats.</summary>
internal sealed class Track(Instrument instrument, float gain, float pan)
{
    public Instrument Instrument { get; } = instrument;

    public float Gain { get; } = gain;

    public float Pan { get; } = pan;

    public int Steps { get; set; }

    public List<Note> Notes { get; } = [];
}

/// <summary>A tone that glides from one frequency to another; most stay where they are.</summary>
internal readonly record struct Note(int Step, int Steps, float FromHertz, float ToHertz);
