/*
 * Keeps a list of voices, each one playing of a clip with its own position and gain, and guards
 * that list with one lock. Play adds a voice and Stop only marks voices; Render adds up what Mix
 * makes of each one, drops those that are done and then limits the sum. A marked voice thus lives
 * on until a later Render has faded it to silence.
 */
namespace Kelm.Engine;

/// <summary>Sums the sounds that are playing. The game thread starts and stops them; the sound device's thread renders.</summary>
public sealed class Mixer
{
    private const int MaxVoicesPerClip = 4;
    private const float LimiterKnee = 0.7f;

    // A gain crosses its whole range in 10 ms: quick, but without a click.
    private const float GainStep = 100f / AudioClip.SampleRate;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    public float Volume { get; set; } = 1f;

    /// <summary>Fades every sound out and holds it where it is.</summary>
    public bool Paused { get; set; }

    public void Play(AudioClip clip, AudioSource source, bool loop)
    {
        lock (gate)
        {
            var same = 0;
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                // Counts from the newest voice back, so the oldest give way: with four of a clip
                // playing, the fourth found is marked and the new one makes four again.
                if (voices[i].Clip == clip && ++same >= MaxVoicesPerClip)
                    voices[i].IsStopping = true;
            }
            // Starts at full gain, not at zero, so that the fade does not blunt the clip's attack.
            voices.Add(new Voice(clip, source, loop) { Gain = Volume * source.Volume });
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsStopping |= voice.Source == source;
        }
    }

    /// <summary>Fills the buffer with the next interleaved stereo samples.</summary>
    public void Render(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            // Backwards, so that a removal does not shift a voice still to be visited.
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!Mix(voices[i], buffer))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in buffer)
            sample = Limit(sample);
    }

    private bool Mix(Voice voice, Span<float> buffer)
    {
        // A clip still being synthesised keeps its voice waiting at position 0, unless it was
        // stopped meanwhile; one whose synthesis failed is dropped.
        if (!voice.Samples.IsCompletedSuccessfully)
            return !voice.Samples.IsCompleted && !voice.IsStopping;

        var samples = voice.Samples.Result;
        var held = Paused || voice.IsStopping;
        var target = held ? 0f : Volume * voice.Source.Volume;
        for (var i = 0; i < buffer.Length; i += AudioClip.Channels)
        {
            // Silent now: a paused voice stays with its position kept, a stopping one is removed.
            if (held && voice.Gain == 0f)
                return !voice.IsStopping;
            if (voice.Position == samples.Length)
            {
                if (!voice.Loop)
                    return false;
                voice.Position = 0;
            }
            // The last step is the exact remainder, so the gain lands on 0 and the test above can
            // compare for equality.
            voice.Gain += Math.Clamp(target - voice.Gain, -GainStep, GainStep);
            buffer[i] += samples[voice.Position++] / AudioClip.FullScale * voice.Gain;
            buffer[i + 1] += samples[voice.Position++] / AudioClip.FullScale * voice.Gain;
        }
        return true;
    }

    private static float Limit(float sample)
    {
        const float Room = 0.98f - LimiterKnee;
        var over = MathF.Abs(sample) - LimiterKnee;
        // Up to 0.7 a sample passes unchanged; beyond it the curve bends towards 0.98 without
        // passing it, so 0.98 comes out near 0.91.
        return over <= 0f ? sample : MathF.CopySign(LimiterKnee + Room * MathF.Tanh(over / Room), sample);
    }

    private sealed class Voice(AudioClip clip, AudioSource source, bool loop)
    {
        public AudioClip Clip { get; } = clip;
        public Task<short[]> Samples { get; } = clip.Samples;
        public AudioSource Source { get; } = source;
        public bool Loop { get; } = loop;
        public int Position { get; set; }
        public float Gain { get; set; }
        public bool IsStopping { get; set; }
    }
}
