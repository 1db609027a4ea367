using SkiaSharp;

namespace Kelm.Engine;

/// <summary>Draws the canvases of runtimes, for a window and for pictures taken without one alike.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>How far what a layout placed may reach beyond its rectangle. Badges and shadows stick out a little.</summary>
    internal static readonly Vector2 CullMargin = new(80);

    private readonly RasterCache rasters = new();
    private readonly Damage damage = new();
    private readonly Damage shown = new();
    private readonly Blitter blitter = new();
    private readonly Painter painter;
    private DrawList current = new();
    private DrawList previous = new();
    private Matrix3x2 view;
    private Node? layerRoot;
    private int maskDepth;

    public Renderer() => painter = new Painter(rasters, current);

    /// <summary>
    /// For a window: a picture that takes long to prepare appears a few frames late, and no frame waits for it.
    /// </summary>
    public bool DefersPictures { get; init; }

    /// <summary>Draws the runtimes, back to front, at the first one's <see cref="Screen.PixelSize"/>.</summary>
    /// <param name="holdsLastFrame">
    /// Whether the target still shows what this renderer drew last, so that only changes are drawn.
    /// </param>
    /// <returns>The areas that changed; valid until the next call.</returns>
    public ReadOnlySpan<SKRectI> Draw(SKCanvas target, bool holdsLastFrame, params ReadOnlySpan<Runtime> runtimes)
    {
        using var scope = runtimes[0].Enter();
        (current, previous) = (previous, current);
        current.Restart(SKRectI.Create((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y));
        var isResized = current.Window != previous.Window;
        if (isResized)
            rasters.Dispose();
        rasters.BeginFrame(current.Window.PixelCount(), mayDefer: DefersPictures && !isResized);
        foreach (var runtime in runtimes)
            Record(runtime);

        damage.Clear();
        blitter.Aim(target);
        var scroll = holdsLastFrame && !isResized ? current.Compare(previous, damage, blitter.CanMove) : null;
        if (!holdsLastFrame || isResized)
            damage.Add(current.Window);
        if (scroll is { } moved)
            blitter.Move(moved.Area, moved.Distance);
        foreach (var area in damage.Areas)
            current.Draw(target, blitter, area);
        if (scroll is null)
            return damage.Areas;

        shown.Clear();
        shown.Add(scroll.Value.Whole);
        foreach (var area in damage.Areas)
            shown.Add(area);
        return shown.Areas;
    }

    public void Dispose()
    {
        rasters.Dispose();
        blitter.Dispose();
        current.Dispose();
        previous.Dispose();
    }

    private void Record(Runtime runtime)
    {
        using var scope = runtime.Enter();
        Layout.Flush();
        view = Matrix3x2.CreateScale(Screen.PixelsPerUnit, -Screen.PixelsPerUnit)
            * Matrix3x2.CreateTranslation(Screen.PixelSize / 2);
        painter.Begin(current, Screen.PixelsPerUnit);
        ClipToCanvas();
        foreach (var layer in Canvas.Layers)
        {
            if (layer.Inherited is not { IsShown: true, Alpha: float alpha })
                continue;

            layerRoot = layer.Node;
            var parent = layerRoot.Parent;
            DrawNode(
                layerRoot, parent?.Rect ?? Screen.CanvasRect, parent?.ToWorld ?? Matrix3x2.Identity, alpha, Screen.CanvasRect);
        }

        painter.PopClip();
        layerRoot = null;
    }

    private void ClipToCanvas()
    {
        painter.Transform = view;
        painter.PushClip(Screen.CanvasRect);
    }

    /// <param name="rests">Whether the node is a scrolled list's content, to be drawn where it rests.</param>
    private void DrawNode(Node node, Rect parent, Matrix3x2 toWorld, float alpha, Rect visible, bool rests = false)
    {
        if (!node.IsActive)
            return;

        if (node.CoversWindow && maskDepth == 0)
        {
            painter.PopClip();
            maskDepth++;
            DrawContent(node, parent, toWorld, alpha, Rect.Around(Vector2.Zero, Screen.WindowSize), rests);
            maskDepth--;
            ClipToCanvas();
        }
        else
        {
            DrawContent(node, parent, toWorld, alpha, visible, rests);
        }
    }

    private void DrawContent(Node node, Rect parent, Matrix3x2 toWorld, float alpha, Rect visible, bool rests)
    {
        var rect = node.RectIn(parent);
        toWorld = node.MatrixIn(parent, rests ? node.Position with { Y = 0 } : null) * toWorld;
        var bounds = rect.Transform(toWorld);
        var inView = new Rect(bounds.Min - CullMargin, bounds.Max + CullMargin).Overlaps(visible);
        if (!inView && node.LayoutSize is not null)
            return;

        Mask? mask = null;
        var components = node.ComponentSpan;
        for (var i = 0; i < components.Length; i++)
        {
            if (components[i] is Canvas { DrawsWithParent: false } && node != layerRoot)
                return;
            alpha *= (components[i] as CanvasGroup)?.Alpha ?? 1;
            mask ??= components[i] as Mask;
        }

        if (alpha <= 0 || toWorld.GetDeterminant() == 0 || (mask is not null && !inView))
            return;

        var (resting, lift) = (default(Node), 0);
        if (mask is not null)
        {
            painter.Transform = toWorld * view;
            (resting, lift) = PushMask(node, rect, mask);
            visible = visible.Intersect(bounds);
            maskDepth++;
        }

        for (var i = 0; i < components.Length; i++)
        {
            if (components[i] is Graphic { IsLive: true } graphic && (inView || graphic.IsUnbounded))
            {
                (painter.Transform, painter.Alpha) = (toWorld * view, alpha);
                graphic.Draw(painter, rect);
            }
        }

        // Content drawn at rest is culled by the view moved against its lift.
        var against = new Vector2(0, lift / Screen.PixelsPerUnit);
        var atRest = new Rect(visible.Min + against, visible.Max + against);
        foreach (var child in node.ChildSpan)
            DrawNode(child, rect, toWorld, alpha, child == resting ? atRest : visible, child == resting);

        if (mask is not null)
        {
            painter.PopClip();
            maskDepth--;
        }
    }

    /// <summary>
    /// Clips to the node. A scrolled list's content is drawn where it rests and lifted into place by whole pixels, which is
    /// crisp, and lets the last frame's pixels be moved with it.
    /// </summary>
    /// <returns>That content, if so, and how many pixels down it is lifted.</returns>
    private (Node? Content, int Lift) PushMask(Node node, Rect rect, Mask mask)
    {
        var content = painter.Transform is { M12: 0, M21: 0 } ? ScrolledContent(node) : null;
        var lift = content is null ? 0 : (int)MathF.Round(content.Position.Y * painter.Transform.M22);
        if (content is not null && painter.PushScrolledClip(rect, mask.Radius, lift))
            return (content, lift);
        if (content is null)
            painter.PushClip(rect, mask.Radius);
        return (null, 0);
    }

    /// <summary>The content of the scroll view whose mask this node is.</summary>
    private static Node? ScrolledContent(Node node) =>
        (node.Get<ScrollView>() ?? node.Parent?.Get<ScrollView>()) is { } scroll && scroll.Content.Parent == node
            ? scroll.Content
            : null;
}
