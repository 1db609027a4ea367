/*
 * Renders each distinct note to a mono tone once, then places copies of it in a stereo buffer at
 * the note's start and with the track's gain and pan. Tone builds a note from overtones, noise and
 * an envelope. SetLevel runs last, since it needs the finished mix to find the one gain that suits
 * the whole piece.
 */
namespace Kelm.Engine;

/// <summary>Turns a score into stereo samples at the level it asks for.</summary>
internal static class Synthesiser
{
    private const int Rate = AudioClip.SampleRate;
    private const float PeakCeiling = 0.7f;
    /// <summary>
    /// 50 ms of interleaved samples: 2205 frames, 4410 values.
    /// </summary>
    private const int LoudnessWindow = Rate / 20 * AudioClip.Channels;

    public static float[] Render(Score score)
    {
        var steps = score.Tracks.Max(track => track.Steps);
        // A loop needs no room for its last releases, as Place wraps them round. Otherwise the
        // longest release is added, with 1 ms to spare for rounding.
        var tail = score.IsLoop ? 0f : score.Tracks.Max(track => track.Instrument.Release) + 0.001f;
        var samples = new float[Frames(steps * score.StepSeconds + tail) * AudioClip.Channels];
        var tones = new Dictionary<(Instrument, Note), float[]>();
        foreach (var track in score.Tracks)
        {
            if (score.IsLoop && steps % track.Steps != 0)
                throw new FormatException($"A track of {track.Steps} steps does not fit a loop of {steps}");
            // In a loop of 64 steps a track of 16 is placed at 0, 16, 32 and 48; outside a loop
            // each track is placed once.
            for (var offset = 0; offset < steps; offset += score.IsLoop ? track.Steps : steps)
            {
                foreach (var note in track.Notes)
                {
                    // The start is left out of the key, so a repeated note reuses its tone.
                    var key = (track.Instrument, note with { Step = 0 });
                    if (!tones.TryGetValue(key, out var tone))
                        tones[key] = tone = Tone(track.Instrument, note, note.Steps * score.StepSeconds);
                    Place(tone, Frames((offset + note.Step) * score.StepSeconds), track, samples);
                }
            }
        }
        SetLevel(samples, score.Level);
        return samples;
    }

    private static int Frames(float seconds) => (int)Math.Round((double)seconds * Rate);

    private static float[] Tone(Instrument instrument, Note note, float held)
    {
        var tone = new float[Frames(held + instrument.Release)];
        var noise = new NoiseBand();
        var phase = 0.0;
        for (var i = 0; i < tone.Length; i++)
        {
            var time = (float)i / Rate;
            // Glides by equal ratios: from 220 to 880 Hz it is at 440 halfway. It arrives when the
            // held time ends and stays there through the release.
            var hertz = instrument.FixedHertz
                ?? note.FromHertz * MathF.Pow(note.ToHertz / note.FromHertz, MathF.Min(time / held, 1f));
            hertz *= 1f + instrument.Thump * MathF.Exp(-45f * time) + instrument.Vibrato * MathF.Sin(MathF.Tau * 5.5f * time);
            // Summed sample by sample, so that a changing frequency bends the wave without a jump.
            phase += Math.Tau * hertz / Rate;

            var value = 0f;
            foreach (var overtone in instrument.Overtones)
            {
                // An overtone at or above half the sample rate would fold back as a false lower
                // tone.
                if (hertz * overtone.Ratio < Rate / 2f)
                    value += (float)Math.Sin(phase * overtone.Ratio) * overtone.Gain * MathF.Exp(-overtone.Decay * time);
            }
            if (instrument.Noise is { } band)
                value += noise.Next(hertz * band.Ratio) * band.Gain * MathF.Exp(-band.Decay * time);

            // Stays 1 while the note is held, then falls to 0; squared, it is a quarter halfway
            // through the release.
            var release = Math.Clamp(1f - (time - held) / instrument.Release, 0f, 1f);
            tone[i] = value * MathF.Min(time / instrument.Attack, 1f) * release * release;
        }
        return tone;
    }

    // A tail that passes the end of a loop rings on at its beginning, so the join cannot be heard.
    private static void Place(float[] tone, int frame, Track track, float[] samples)
    {
        // Keeps the power even across the field: -1 is all left, 1 all right, and 0 gives each
        // side about 0.71.
        var (right, left) = MathF.SinCos((track.Pan + 1f) * MathF.PI / 4f);
        for (var i = 0; i < tone.Length; i++)
        {
            var at = (frame + i) * AudioClip.Channels % samples.Length;
            samples[at] += tone[i] * track.Gain * left;
            samples[at + 1] += tone[i] * track.Gain * right;
        }
    }

    private static void SetLevel(float[] samples, float decibels)
    {
        double energy = 0, loudest = 0;
        var peak = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            // Takes out the sample that leaves the window, so energy is a running sum and the
            // loudest 50 ms are found in one pass.
            var leaving = i >= LoudnessWindow ? samples[i - LoudnessWindow] : 0f;
            energy += samples[i] * samples[i] - leaving * leaving;
            loudest = Math.Max(loudest, energy);
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }
        var loudness = (float)Math.Sqrt(loudest / LoudnessWindow);
        // The smaller gain wins: a level of -20 asks for a loudness of 0.1, but no peak may pass
        // 0.7.
        var gain = MathF.Min(MathF.Pow(10f, decibels / 20f) / loudness, PeakCeiling / peak);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }

    /// <summary>White noise through a band-pass filter.</summary>
    private sealed class NoiseBand
    {
        /// <summary>
        /// A fixed seed, so a tone's noise is the same at each rendering.
        /// </summary>
        private readonly Random random = new(1);
        private float low, band;

        public float Next(float hertz)
        {
            var tuning = 2f * MathF.Sin(MathF.PI * MathF.Min(hertz, 7000f) / Rate);
            low += tuning * band;
            // Uses the low value just updated; the two feed each other, so their order is part of
            // the filter.
            band += tuning * (random.NextSingle() * 2f - 1f - low - 0.8f * band);
            return band;
        }
    }
}
