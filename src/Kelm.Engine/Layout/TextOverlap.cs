namespace Kelm.Engine;

/// <summary>Two texts drawn over each other, <see cref="Lower"/> first, where nothing drawn between them hides the lower.</summary>
public readonly record struct TextOverlap(Label Lower, Label Upper, Rect Where)
{
    // Less than this is the leading of two lines that touch.
    private const float Slack = 2;

    // A picture or panel fainter than this, as a window's shade, lets the text beneath show through.
    private const float Opaque = 0.9f;

    // A text fainter than this is fading away, as an amount at the end of its drift, and clashes with nothing.
    private const float Faint = 0.5f;

    /// <summary>Every such pair on the screen, in the order in which the renderer draws.</summary>
    public static List<TextOverlap> Find()
    {
        List<Drawn> drawn = [];
        foreach (var layer in Canvas.Layers)
        {
            if (layer.Inherited is { IsShown: true, Alpha: > 0 and var alpha })
                Walk(layer.Node, layer.Node, Rect.Around(Vector2.Zero, Screen.WindowSize), alpha, drawn);
        }

        List<TextOverlap> found = [];
        for (var upper = 0; upper < drawn.Count; upper++)
        {
            if (drawn[upper].Text is not { } text)
                continue;
            for (var lower = 0; lower < upper; lower++)
            {
                if (drawn[lower].Text is not { } under || Common(drawn[lower].Rect, drawn[upper].Rect) is not { } where)
                    continue;
                if (!IsHidden(drawn, lower, upper, where))
                    found.Add(new TextOverlap(under, text, where));
            }
        }

        return found;
    }

    private static void Walk(Node node, Node layerRoot, Rect clip, float alpha, List<Drawn> drawn)
    {
        if (!node.IsActive || node.Scale.X * node.Scale.Y == 0)
            return;
        if (node != layerRoot && node.Get<Canvas>() is { SortOrder: not null } or { Enabled: false })
            return;
        alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;

        var world = node.WorldRect;
        if (node.Get<Mask>() is not null)
            clip = clip.Intersect(world);
        foreach (var graphic in node.ComponentSpan)
        {
            if (graphic is Label { IsLive: true, Text.Length: > 0 } label && label.Color.A * alpha >= Faint)
                drawn.Add(new Drawn(label, label.ShownRect.Transform(node.ToWorld).Intersect(clip)));
            else if (graphic is Image { IsLive: true } image && image.Color.A * alpha >= Opaque
                && (image.ShownSprite is not null || image.Shape is not null))
                drawn.Add(new Drawn(null, world.Intersect(clip)));
        }

        foreach (var child in node.ChildSpan)
            Walk(child, layerRoot, clip, alpha, drawn);
    }

    private static bool IsHidden(List<Drawn> drawn, int lower, int upper, Rect where)
    {
        for (var between = lower + 1; between < upper; between++)
        {
            if (drawn[between].Text is null && Contains(drawn[between].Rect, where))
                return true;
        }

        return false;
    }

    private static Rect? Common(Rect a, Rect b)
    {
        var common = a.Intersect(b);
        return common.Width > Slack && common.Height > Slack ? common : null;
    }

    private static bool Contains(Rect outer, Rect inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    private readonly record struct Drawn(Label? Text, Rect Rect);
}
