namespace Kelm.Engine;

/// <summary>How a picture is coloured: multiplied by the tint, or (flat) replaced by it within its outline.</summary>
public readonly record struct Brush(Color Tint, bool IsGrey = false, bool IsFlat = false)
{
    public static implicit operator Brush(Color tint) => new(tint);

    /// <summary>Colours premultiplied BGRA pixels. The tint's alpha is left to the drawing.</summary>
    internal void Recolor(Span<uint> pixels)
    {
        var tint = Vector3.Clamp(new Vector3(Tint.B, Tint.G, Tint.R), Vector3.Zero, Vector3.One);
        foreach (ref var pixel in pixels)
        {
            var alpha = pixel >> 24;
            var color = new Vector3((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16));
            if (IsGrey)
                color = new Vector3(Vector3.Dot(color, new Vector3(0.1f, 0.53f, 0.27f)) + 0.1f * alpha);
            else if (IsFlat)
                color = new Vector3(alpha);
            color = color * tint + new Vector3(0.5f);
            pixel = alpha << 24 | (uint)color.Z << 16 | (uint)color.Y << 8 | (uint)color.X;
        }
    }
}
