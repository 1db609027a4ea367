namespace Kelm.Game.Theme;

public static class Shapes
{
    public const float OutlineWidth = 6;
    public const float CardRadius = 36;
    public const float InsetRadius = 24;

    /// <summary>Stands on the world or on a dimmed screen.</summary>
    public static readonly Shape Card = Outlined(Palette.Paper, CardRadius) with { Shadow = Palette.Shadow, ShadowDrop = 10 };

    public static readonly Shape SandCard = Card with { Fill = Palette.Sand };
    public static readonly Shape DarkCard = Card with { Fill = Palette.Chrome };

    /// <summary>Laid inside a dark card's outline, which a night sky would swallow.</summary>
    public static readonly Shape Rim = new(Color.Clear, CardRadius - OutlineWidth) { Outline = Palette.Slate, OutlineWidth = 4 };

    /// <summary>A list row or a section on paper.</summary>
    public static readonly Shape Row = new(Palette.White, 28) { Outline = Palette.Sand, OutlineWidth = OutlineWidth };

    /// <summary>The row that is chosen, current or earned.</summary>
    public static readonly Shape GoldRow =
        Row with { Outline = Palette.Gold, Fill = Color.Lerp(Palette.White, Palette.Gold, 0.16f) };

    public static readonly Shape Tray = new(Palette.Sand, 28);

    /// <summary>Behind a picture on a row.</summary>
    public static readonly Shape Backing = new(Palette.Sky, 20);

    /// <summary>Behind bright figures.</summary>
    public static readonly Shape Well = new(Palette.Well, InsetRadius);

    public static readonly Shape Pill = new(Palette.Well, Shape.Round);

    /// <summary>Just the ink outline, to lay over a picture.</summary>
    public static readonly Shape Frame = Outlined(Color.Clear, InsetRadius);

    public static Shape Outlined(Color fill, float radius) =>
        new(fill, radius) { Outline = Palette.Ink, OutlineWidth = OutlineWidth };

    public static Shape Disc(Color fill) => Outlined(fill, Shape.Round);
}
