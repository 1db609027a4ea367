/*
 * Turns the host's frame lengths into scaled and unscaled time, and saves up scaled time that the
 * frame loop spends by calling TakeFixedStep until it returns false.
 */
namespace Kelm.Engine;

internal sealed class FrameClock
{
    private const double LongestFrame = 1.0 / 3;

    private double fixedDebt;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public long Frame { get; private set; }

    public void Advance(double seconds)
    {
        // A longer frame counts as a third of a second, so at scale 1 a stall yields 16 or 17
        // fixed steps, not hundreds.
        UnscaledDelta = (float)Math.Clamp(seconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
        fixedDebt += Delta;
        Frame++;
    }

    public bool TakeFixedStep()
    {
        if (fixedDebt < Time.FixedDelta)
            return false;

        fixedDebt -= Time.FixedDelta;
        return true;
    }
}
