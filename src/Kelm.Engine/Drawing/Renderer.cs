using SkiaSharp;

namespace Kelm.Engine;

/// <summary>Draws a runtime's canvases, for a window and for pictures taken without one alike.</summary>
public sealed class Renderer : IDisposable
{
    // Badges and shadows stick out of their rows a little.
    private static readonly Vector2 CullMargin = new(80);

    private readonly Painter painter = new();
    private Matrix3x2 view;
    private Node? layerRoot;
    private int maskDepth;

    /// <summary>Draws over what the canvas already holds, at the runtime's <see cref="Screen.PixelSize"/>.</summary>
    public void Draw(Runtime runtime, SKCanvas target)
    {
        using var scope = runtime.Enter();
        Layout.Flush();
        view = Matrix3x2.CreateScale(Screen.PixelsPerUnit, -Screen.PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.PixelSize / 2);
        painter.Begin(target, Screen.PixelsPerUnit);
        int saved = target.Save();
        ClipToCanvas();
        foreach (var layer in Canvas.Layers)
        {
            if (layer.Inherited is not { IsShown: true, Alpha: float alpha })
                continue;

            layerRoot = layer.Node;
            var parent = layerRoot.Parent;
            DrawNode(layerRoot, parent?.Rect ?? Screen.CanvasRect, parent?.ToWorld ?? Matrix3x2.Identity, alpha, Screen.CanvasRect);
        }

        target.RestoreToCount(saved);
        painter.End();
        layerRoot = null;
    }

    public void Dispose() => painter.Dispose();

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
        bool inView = new Rect(bounds.Min - CullMargin, bounds.Max + CullMargin).Overlaps(visible);
        if (!inView && node.LayoutSize is not null)
            return;

        Mask? mask = null;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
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

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsLive: true } graphic && (inView || graphic.IsUnbounded))
            {
                (painter.Transform, painter.Alpha) = (toWorld * view, alpha);
                graphic.Draw(painter, rect);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
            DrawNode(node.Children[i], rect, toWorld, alpha, visible);

        if (mask is not null)
        {
            painter.PopClip();
            maskDepth--;
        }
    }
}
