using SkiaSharp;

namespace Kelm.Engine;

/// <summary>A label's text as glyphs, broken into lines. Its lists are reused from one text to the next.</summary>
internal sealed class TextBlock
{
    [ThreadStatic]
    private static SKTextBlobBuilder? builder;

    private readonly List<(char Character, Markup Markup)> characters = [];
    private readonly List<(int Start, int End, float Width, float Size)> lines = [];
    private readonly List<TextRun> runs = [];
    private TextStyle style = new(0, default, default);

    public bool HasMissingGlyphs => characters.Exists(each => !char.IsControl(each.Character) && Look(each).Glyph == 0);

    public void Set(string text, TextStyle textStyle, bool isRich)
    {
        style = textStyle;
        characters.Clear();
        if (isRich)
        {
            RichTextReader.Parse(text, characters);
            return;
        }

        foreach (var character in text)
            characters.Add((character, default));
    }

    /// <summary>Breaks the lines at spaces and gives the size of the whole, at full size. A long word is never split.</summary>
    public Vector2 Break(float maxWidth)
    {
        lines.Clear();
        int start = 0, space = -1;
        float width = 0;
        for (var i = 0; i < characters.Count; i++)
        {
            var character = characters[i].Character;
            var advance = Advance(i);
            if (character == '\n' || (width + advance > maxWidth + 0.01f && character != ' ' && space > start))
            {
                i = character == '\n' ? i : space;
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            space = character == ' ' ? i : space;
            width += advance;
        }

        if (characters.Count > 0)
            AddLine(start, characters.Count);

        var total = Vector2.Zero;
        foreach (var line in lines)
            total = new Vector2(MathF.Max(total.X, line.Width), total.Y + line.Size * Font.LineHeight);
        return total;
    }

    /// <summary>Prepares the lines last broken for drawing, from a top edge at y = 0, aligned about x = 0.</summary>
    public void Build(float scale, float alignX)
    {
        Release();
        float top = 0;
        foreach (var line in lines)
        {
            var pen = new Vector2(-line.Width * alignX, top + line.Size * (Font.LineHeight + Font.CapHeight) / 2) * scale;
            for (int from = line.Start, to = from; from < line.End; from = to)
            {
                while (to < line.End && characters[to].Markup == characters[from].Markup)
                    to++;
                pen.X = AddRun(from, to, pen, scale);
            }

            top += line.Size * Font.LineHeight;
        }
    }

    public void Draw(Painter painter, Vector2 origin, Color color, float outline)
    {
        if (outline > 0)
        {
            // The outline shows through fading letters and muddies them, so it fades sooner.
            var fade = color.A * color.A * painter.Alpha;
            foreach (var run in runs)
                painter.DrawText(run, origin, style.Outline.WithAlpha(style.Outline.A * fade), outline);
        }

        foreach (var run in runs)
            painter.DrawText(run, origin, run.Color?.WithAlpha(run.Color.Value.A * color.A) ?? color);
    }

    public void Release()
    {
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();
    }

    private Font FontOf(Markup markup) => Font.Of(markup.Bold ? FontWeight.ExtraBold : style.Weight);

    private (ushort Glyph, float Advance) Look((char Character, Markup Markup) each) =>
        FontOf(each.Markup).Look(char.IsControl(each.Character) ? ' ' : each.Character);

    private float SizeAt(int index) => characters[index].Markup.Size ?? style.Size;

    // An outline eats into the gap between words from both sides.
    private float Advance(int index) =>
        Look(characters[index]).Advance * SizeAt(index) + (characters[index].Character == ' ' ? style.OutlineWidth * 0.75f : 0);

    private void AddLine(int start, int end)
    {
        // An amount without a suffix ends in a space, which would push it out of line.
        while (end > start && characters[end - 1].Character == ' ')
            end--;

        float width = 0, size = start == end ? style.Size : 0;
        for (var i = start; i < end; i++)
            (width, size) = (width + Advance(i), MathF.Max(size, SizeAt(i)));
        lines.Add((start, end, width, size));
    }

    private float AddRun(int from, int to, Vector2 pen, float scale)
    {
        var markup = characters[from].Markup;
        float size = MathF.Round(SizeAt(from) * scale), left = pen.X;
        builder ??= new SKTextBlobBuilder();
        var run = builder.AllocateRawHorizontalRun(FontOf(markup).At(size, markup.Italic), to - from, pen.Y);
        for (var i = from; i < to; i++)
        {
            run.Glyphs[i - from] = Look(characters[i]).Glyph;
            run.Positions[i - from] = pen.X;
            pen.X += Advance(i) * scale;
        }

        // Accents, tails and slanted letters reach this far beyond the pen.
        var area = new SKRect(left - 0.15f * size, pen.Y - size, pen.X + 0.25f * size, pen.Y + 0.3f * size);
        if (builder.Build() is { } blob)
            runs.Add(new TextRun(blob, area, markup.Color));
        return pen.X;
    }
}
