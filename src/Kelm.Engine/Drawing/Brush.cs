namespace Kelm.Engine;

/// <summary>How a picture is coloured: multiplied by the tint, or (flat) replaced by it within its outline.</summary>
public readonly record struct Brush(Color Tint, bool IsGrey = false, bool IsFlat = false)
{
    public static implicit operator Brush(Color tint) => new(tint);
}
