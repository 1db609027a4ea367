using SkiaSharp;

namespace Kelm.Engine;

/// <summary>Evenly spaced colours blended across a rectangle.</summary>
public sealed class Gradient
{
    private Gradient(SKShader shader) => Shader = shader;

    /// <summary>Spans the unit square.</summary>
    internal SKShader Shader { get; }

    public static Gradient LeftToRight(params IEnumerable<Color> colors) =>
        new(SKShader.CreateLinearGradient(new(0, 0), new(1, 0), ToSkia(colors), SKShaderTileMode.Clamp));

    /// <summary>From the centre to the ellipse that touches the rectangle's edges.</summary>
    public static Gradient Outwards(params IEnumerable<Color> colors) =>
        new(SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.5f, ToSkia(colors), SKShaderTileMode.Clamp));

    private static SKColor[] ToSkia(IEnumerable<Color> colors) => [.. colors.Select(color => color.ToSkia())];
}
