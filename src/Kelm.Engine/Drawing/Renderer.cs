using SkiaSharp;

namespace Kelm.Engine;

/// <summary>Draws the canvases of runtimes, for a window and for pictures taken without one alike.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>How far what a layout placed may reach beyond its rectangle. Badges and shadows stick out a little.</summary>
    internal static readonly Vector2 CullMargin = new(80);

    private readonly RasterCache rasters = new();
    private readonly Damage damage = new();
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
    /// <returns>The areas that were drawn; valid until the next call.</returns>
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
        if (holdsLastFrame && !isResized)
            current.Compare(previous, damage);
        else
            damage.Add(current.Window);
        blitter.Aim(target);
        foreach (var area in damage.Areas)
            current.Draw(target, blitter, area);
        return damage.Areas;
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

    private void DrawNode(Node node, Rect parent, Matrix3x2 toWorld, float alpha, Rect visible)
    {
        if (!node.IsActive)
            return;

        if (node.CoversWindow && maskDepth == 0)
        {
            painter.PopClip();
            maskDepth++;
            DrawContent(node, parent, toWorld, alpha, Rect.Around(Vector2.Zero, Screen.WindowSize));
            maskDepth--;
            ClipToCanvas();
        }
        else
        {
            DrawContent(node, parent, toWorld, alpha, visible);
        }
    }

    private void DrawContent(Node node, Rect parent, Matrix3x2 toWorld, float alpha, Rect visible)
    {
        var rect = node.RectIn(parent);
        toWorld = node.MatrixIn(parent) * toWorld;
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

        if (mask is not null)
        {
            painter.Transform = toWorld * view;
            painter.PushClip(rect, mask.Radius);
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

        foreach (var child in node.ChildSpan)
            DrawNode(child, rect, toWorld, alpha, visible);

        if (mask is not null)
        {
            painter.PopClip();
            maskDepth--;
        }
    }
}
