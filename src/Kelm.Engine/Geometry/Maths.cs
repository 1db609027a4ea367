namespace Kelm.Engine;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stays between the two ends; use <c>float.Lerp</c> to overshoot.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// <see cref="Vector2.Lerp"/> to the last bit. That one is made of vector instructions that are compiled only when
    /// the game runs, and so is every method that calls it, the first time it is called.
    /// </summary>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) =>
        new(MathF.FusedMultiplyAdd(from.X, 1 - t, to.X * t), MathF.FusedMultiplyAdd(from.Y, 1 - t, to.Y * t));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static float Repeat(double value, float length) => (float)(value - Math.Floor(value / length) * length);

    public static float PingPong(double value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>A sine from -1 to 1 with the given period in seconds.</summary>
    public static float Wave(double seconds, float period) => MathF.Sin(Repeat(seconds, period) / period * MathF.Tau);

    public static float SmoothStep(float t) => Clamp01(t) * Clamp01(t) * (3 - 2 * Clamp01(t));

    /// <summary>From 0 to 1, passing a little beyond before it settles.</summary>
    public static float Overshoot(float t) => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2);

    /// <summary>The unit vector at an angle counted anticlockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }
}
