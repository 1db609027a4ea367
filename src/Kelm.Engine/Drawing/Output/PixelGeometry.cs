using SkiaSharp;

namespace Kelm.Engine;

/// <summary>Rectangle sums done here, because the drawing library's own would each be a native call.</summary>
internal static class PixelGeometry
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Matrix3x2 Lowered(this Matrix3x2 matrix, int pixels) => matrix with { M32 = matrix.M32 + pixels };

    public static SKRect Map(this Matrix3x2 matrix, SKRect area)
    {
        var (min, max) = new Rect(new Vector2(area.Left, area.Top), new Vector2(area.Right, area.Bottom)).Transform(matrix);
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>The pixels within the limit whose centres lie in the area.</summary>
    public static SKRectI PixelsIn(this SKRect area, SKRectI limit) => new(
        Nearest(area.Left, limit.Left, limit.Right),
        Nearest(area.Top, limit.Top, limit.Bottom),
        Nearest(area.Right, limit.Left, limit.Right),
        Nearest(area.Bottom, limit.Top, limit.Bottom));

    public static SKRectI Lowered(this SKRectI area, int pixels) =>
        new(area.Left, area.Top + pixels, area.Right, area.Bottom + pixels);

    public static int PixelCount(this SKRectI area) => Math.Max(0, area.Width) * Math.Max(0, area.Height);

    private static int Nearest(float value, int least, int most) => Math.Max(least, Math.Min((int)(value + 0.5f), most));
}
