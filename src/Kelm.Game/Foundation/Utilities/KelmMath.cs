namespace Kelm.Game.Foundation;

public static class KelmMath
{
    public const double Epsilon = 1e-7;

    public static bool Approximately(double first, double second) => Math.Abs(first - second) < Epsilon;

    public static bool IsZero(double value) => Approximately(value, 0);

    public static double Clamp01(double value) => Math.Clamp(value, 0, 1);

    public static Vector2 Orthogonal(Vector2 vector) =>
        vector.Y.Approximately(0f) ? Vector2.UnitY : Vector2.Normalize(new Vector2(1, -vector.X / vector.Y));

    /// <summary>A Bézier control point: along the line and off to one side of it, both as shares of its length.</summary>
    public static Vector2 ControlPoint(Vector2 first, Vector2 second, float linearFactor, float orthoFactor, int side)
    {
        var line = second - first;
        var across = side < 0 ? -Orthogonal(line) : Orthogonal(line);
        return first + line * linearFactor + across * line.Length() * orthoFactor;
    }
}
