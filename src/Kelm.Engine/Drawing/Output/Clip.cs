using SkiaSharp;

namespace Kelm.Engine;

/// <summary>A rectangle, rounded or cut to a sector, that drawing is kept inside.</summary>
/// <param name="Sector">The share of a full turn, clockwise from twelve o'clock.</param>
internal readonly record struct Clip(Matrix3x2 Matrix, SKRect Area, float Radius = 0, float Sector = 1)
{
    /// <summary>Whether, in the window, it is an upright rectangle with square or circular corners.</summary>
    public bool IsBox =>
        Sector == 1 && Matrix is { M12: 0, M21: 0 } && (Radius == 0 || MathF.Abs(Matrix.M11) == MathF.Abs(Matrix.M22));

    /// <param name="lift">How many pixels further down to clip.</param>
    public void Apply(SKCanvas canvas, SKRoundRect scratch, int lift = 0)
    {
        canvas.SetMatrix(Matrix.Lowered(lift).ToSkia());
        if (Sector < 1)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(Area.MidX, Area.MidY);
            builder.ArcTo(SKRect.Inflate(Area, Area.Width / 2, Area.Height / 2), -90, 360 * Sector, forceMoveTo: false);
            using var path = builder.Detach();
            canvas.ClipPath(path, antialias: true);
        }
        else if (Radius > 0)
        {
            scratch.SetRect(Area, Radius, Radius);
            canvas.ClipRoundRect(scratch, antialias: true);
        }
        else
        {
            canvas.ClipRect(Area);
        }
    }
}
