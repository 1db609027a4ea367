namespace Kelm.Engine;

/// <summary>How a part moves around its resting place.</summary>
/// <param name="Rate">Cycles per second.</param>
/// <param name="Amount">Degrees of a swing, units of a bob, or the share by which a pulse grows.</param>
/// <param name="Phase">The share of a cycle by which the part is ahead.</param>
public sealed record PartMotion(MotionKind Kind, float Rate = 1, float Amount = 0, float Phase = 0)
{
    internal (float Lift, float Turn, Vector2 Stretch) OffsetAt(double seconds)
    {
        var cycle = (float)((seconds * Rate + Phase) % 1);
        var wave = MathF.Sin(cycle * MathF.Tau) * Amount;
        return Kind switch
        {
            MotionKind.Spin => (0, cycle * 360, Vector2.One),
            MotionKind.Swing => (0, wave, Vector2.One),
            MotionKind.Bob => (wave, 0, Vector2.One),
            MotionKind.Pulse => (0, 0, new Vector2(1 + wave)),
            _ => (0, 0, new Vector2(0.6f + 0.4f * MathF.Cos(cycle * MathF.Tau), 1)),
        };
    }
}

public enum MotionKind
{
    Spin,
    Swing,
    Bob,
    Pulse,

    /// <summary>A rotor seen edge-on: its width comes and goes.</summary>
    Whirl,
}
