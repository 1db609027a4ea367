/*
 * Compares doubles with a tolerance that grows with the larger magnitude and has a tiny floor near
 * zero. The floor comes from DoubleEpsilon, which switches to the smallest normal number where
 * denormals are flushed to zero.
 */
namespace Kelm.Game.Foundation;

public static class MathUtils
{
    public static readonly double DoubleMinNormal = 2.225074e-308;
    public static readonly double DoubleMinDenormal = double.Epsilon;

    public static bool IsFlushToZeroEnabled => DoubleMinDenormal == 0;
    public static double DoubleEpsilon => IsFlushToZeroEnabled ? DoubleMinNormal : DoubleMinDenormal;

    /// <summary>Equal to about fifteen digits, whatever the size.</summary>
    public static bool Approximately(double a, double b) =>
        Math.Abs(b - a) < Math.Max(Math.Max(Math.Abs(a), Math.Abs(b)) * 1e-15, DoubleEpsilon * 8);
}
