namespace Kelm.Game.Theme;

/// <summary>A colour with a meaning. On paper, text takes the darker <see cref="Lip"/>.</summary>
public sealed class Tone
{
    private const float LipHeight = 10;

    private Tone(uint face, uint lip)
    {
        (Face, Lip) = (Color.FromRgb(face), Color.FromRgb(lip));
        Flat = Shapes.Outlined(Face, 28);
        Raised = Flat with { Lip = Lip, LipHeight = LipHeight, Gloss = Color.White.WithAlpha(0.35f) };
        Fill = new Shape(Face, Shape.Round) { Gloss = Raised.Gloss };
    }

    public static Tone Cash { get; } = new(0xFFA62B, 0xD97706);
    public static Tone Coins { get; } = new(0x9B6BF2, 0x6C42C1);
    public static Tone Confirm { get; } = new(0x4CC95B, 0x2C9440);

    /// <summary>Neutral actions, titles and videos.</summary>
    public static Tone Neutral { get; } = new(0x3FA7F5, 0x2374C4);

    public static Tone Alert { get; } = new(0xF2594B, 0xBC3529);
    public static Tone Disabled { get; } = new(0xB9BDCB, 0x8B90A3);

    /// <summary>In place of <see cref="Disabled"/> under a caption that fades, which grey would swallow.</summary>
    public static Tone Busy { get; } = new(0x161D38, 0x10162E);

    /// <summary>What has been enhanced.</summary>
    public static Tone Gold { get; } = new(0xFFD23F, 0xE09B12);

    public Color Face { get; }
    public Color Lip { get; }
    public Shape Flat { get; }
    public Shape Raised { get; }

    /// <summary>The filling of a bar.</summary>
    public Shape Fill { get; }
}
