namespace Kelm.Game.Theme;

/// <summary>Chainable options for the kit's pieces.</summary>
public static class KitOptions
{
    /// <summary>Draws a panel behind a node or a layout.</summary>
    public static T On<T>(this T item, Shape shape)
        where T : INodeHolder
    {
        item.Node.With(new Image { Shape = shape });
        return item;
    }

    public static T Padded<T>(this T layout, Insets padding)
        where T : Layout
    {
        layout.Padding = padding;
        return layout;
    }

    /// <summary>Makes a column that is in no layout itself as tall as its content, and such a row as wide.</summary>
    public static T Hugging<T>(this T layout)
        where T : Layout
    {
        layout.FitsContent = true;
        return layout;
    }

    public static T Spaced<T>(this T layout, float gap)
        where T : Layout
    {
        layout.Gap = gap;
        return layout;
    }

    public static T Aligned<T>(this T layout, Vector2 anchor)
        where T : Layout
    {
        layout.Align = anchor;
        return layout;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Left(this Label label) => label.Standing(Anchor.Left);

    public static Label Right(this Label label) => label.Standing(Anchor.Right);

    public static Label Standing(this Label label, Vector2 anchor)
    {
        label.Align = anchor;
        return label;
    }

    public static Label Wrapping(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    /// <summary>Changes the colour of a kit button.</summary>
    public static void SetTone(this Selectable button, Tone tone) => button.Node.Require<ButtonSkin>().Tone = tone;
}
