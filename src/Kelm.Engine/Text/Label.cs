namespace Kelm.Engine;

/// <summary>
/// Rich text that shrinks, and may wrap, to stay inside its node. Setting the text costs nothing until it is seen.
/// </summary>
public sealed class Label : Graphic, IMeasurable
{
    // The leading above the first line and below the last may hang out of the box.
    private const float Leading = Font.LineHeight - 1;

    private readonly TextBlock block = new();
    private TextStyle style;
    private bool isParsed;
    private Vector2? builtFor;
    private float height;
    private float scale = 1;

    public Label(TextStyle style, string text = "") => (this.style, Color, Text) = (style, style.Color, text);

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set
        {
            if (field == (value ?? ""))
                return;
            field = value ?? "";
            Invalidate();
        }
    } = "";

    /// <summary>Setting a style also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get => style;
        set
        {
            (style, Color) = (value, value.Color);
            Invalidate();
        }
    }

    /// <summary>Where the text stands in its box; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }
    public bool IsRichText { get; set; } = true;

    /// <summary>False when the text had to shrink below its style's minimum, or has a character that the font lacks.</summary>
    public bool Fits
    {
        get
        {
            Fit(Node.Rect.Size);
            return Text.Length == 0
                || (style.Size * scale >= MathF.Min(style.MinSize, style.Size) - 0.5f && !block.HasMissingGlyphs);
        }
    }

    private Vector2 Margin => new(style.OutlineWidth * 2, 0);

    public Vector2 Measure(float width) => Text.Length == 0 ? default : Break(width - Margin.X) + Margin;

    /// <summary>The width of the widest line as drawn in the box, after any shrinking; its outline is left out.</summary>
    public float ShownWidth
    {
        get
        {
            if (Text.Length == 0)
                return 0;
            var box = Node.Rect.Size;
            Fit(box);
            return Break((box.X - Margin.X) / scale).X * scale;
        }
    }

    /// <summary>The size of a line at the size that the text is drawn at.</summary>
    public float ShownSize
    {
        get
        {
            Fit(Node.Rect.Size);
            return style.Size * scale;
        }
    }

    /// <summary>Where the text is drawn in the node's rectangle, with its outline and without the leading around it.</summary>
    public Rect ShownRect
    {
        get
        {
            var rect = Node.Rect;
            if (Text.Length == 0)
                return Rect.Around(rect.Center, Vector2.Zero);
            var width = ShownWidth;
            var (outline, leading) = (style.OutlineWidth * scale, Leading * style.Size * scale / 2);
            var left = float.Lerp(rect.Min.X + style.OutlineWidth, rect.Max.X - style.OutlineWidth, Align.X) - width * Align.X;
            var top = float.Lerp(rect.Min.Y + height, rect.Max.Y, Align.Y);
            return new Rect(
                new Vector2(left - outline / 2, top - height + leading), new Vector2(left + width + outline / 2, top - leading));
        }
    }

    protected internal override void Draw(Painter painter, Rect rect)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;

        if (builtFor != rect.Size)
        {
            Fit(rect.Size);
            block.Build(scale, Align.X);
            builtFor = rect.Size;
        }

        var x = float.Lerp(rect.Min.X + style.OutlineWidth, rect.Max.X - style.OutlineWidth, Align.X);
        block.Draw(
            painter, new Vector2(x, float.Lerp(rect.Min.Y + height, rect.Max.Y, Align.Y)), Color, style.OutlineWidth * scale);
    }

    protected override void OnDisable()
    {
        block.Release();
        builtFor = null;
    }

    private void Invalidate()
    {
        (isParsed, builtFor) = (false, null);
        if (IsLive && Node.LayoutSize is not null && Node.Size is not { X: > 0, Y: > 0 })
            Layout.Invalidate(Node);
    }

    private Vector2 Break(float width)
    {
        if (!isParsed)
            block.Set(Text, style, IsRichText);
        isParsed = true;
        return block.Break(Wraps ? width : float.PositiveInfinity);
    }

    private void Fit(Vector2 box)
    {
        box -= Margin;
        for (var size = style.Size; ; size--)
        {
            scale = size / style.Size;
            var needed = Break(box.X / scale) * scale;
            height = needed.Y;
            if (size <= 6 || (needed.X <= box.X + 0.5f && height - Leading * size <= box.Y + 0.5f))
                return;
        }
    }
}
