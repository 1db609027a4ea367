namespace Kelm.Engine;

public sealed record TextStyle(float Size, FontWeight Weight, Color Color)
{
    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>A label that must shrink below this size to stay in its box does not <see cref="Label.Fits"/>.</summary>
    public float MinSize { get; init; } = 28;

    public TextStyle In(Color color) => this with { Color = color };
}

public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}
