namespace Kelm.Engine;

public static class HitTest
{
    // In place of the frame after which a press was sent: what the eye sees, through no guard.
    private const long Seen = long.MinValue;

    /// <summary>The topmost node at a canvas position that takes or blocks the pointer.</summary>
    public static Node? At(Vector2 position) => At(position, long.MaxValue);

    /// <summary>The topmost node drawn at a canvas position that would take or block the pointer, guards or none.</summary>
    public static Node? Drawn(Vector2 position) => At(position, Seen);

    /// <summary>What a press sent after frame <paramref name="sentAfter"/> meets at a canvas position.</summary>
    internal static Node? At(Vector2 position, long sentAfter)
    {
        // Beside the canvas, only what is drawn there can be hit: what covers the window.
        var isBeside = !Screen.CanvasRect.Contains(position);
        if (isBeside && !Rect.Around(Vector2.Zero, Screen.WindowSize).Contains(position))
            return null;

        Layout.Flush();
        var layers = Canvas.Layers;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var root = layers[i].Node;
            var parent = root.Parent;
            if (layers[i].Inherited is { TakesPointer: true, IsShown: true }
                && Search(root, parent?.Rect ?? Screen.CanvasRect, parent?.WorldToLocal(position) ?? position, root, isBeside, sentAfter)
                    is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The nearest node at or above <paramref name="hit"/> with a live handler of that kind.</summary>
    public static Node? Handler<T>(Node? hit)
        where T : class, IPointerTarget
    {
        while (hit is not null && !Has<T>(hit))
        {
            // What a shut cover swallows goes no further.
            if (hit.Get<PressGuard>() is { IsShut: true, IsCover: true })
                return null;
            hit = hit.Parent;
        }

        return hit;
    }

    /// <summary>The guard at or above <paramref name="hit"/> that refuses a press sent after that frame, if any.</summary>
    internal static PressGuard? GuardRefusing(Node? hit, long sentAfter)
    {
        for (; hit is not null; hit = hit.Parent)
        {
            if (hit.Get<PressGuard>() is { IsLive: true } guard && guard.Refuses(sentAfter))
                return guard;
        }

        return null;
    }

    private static bool Has<T>(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is { IsLive: true } and T)
                return true;
        }

        return false;
    }

    private static Node? Search(Node node, Rect parent, Vector2 point, Node root, bool isBeside, long sentAfter)
    {
        if (!node.IsActive)
            return null;

        isBeside &= !node.CoversWindow;
        // Most nodes are pictures and texts with nothing beneath them, which nothing can make a hit.
        var children = node.ChildSpan;
        var takesPointer = node.BlocksPointer || Has<IPointerTarget>(node);
        if ((children.IsEmpty && !takesPointer) || !Matrix3x2.Invert(node.MatrixIn(parent), out var inverse))
            return null;

        point = Vector2.Transform(point, inverse);
        var rect = node.RectIn(parent);
        var inside = rect.Contains(point);

        // As in drawing, what a layout placed is taken to lie within its rectangle, so the rows of a long list that the
        // pointer is nowhere near are passed over with all they hold.
        var reach = new Rect(rect.Min - Renderer.CullMargin, rect.Max + Renderer.CullMargin);
        if (node.LayoutSize is not null && !reach.Contains(point))
            return null;

        foreach (var component in node.ComponentSpan)
        {
            switch (component)
            {
                case Canvas canvas when node != root && !canvas.DrawsWithParent:
                case CanvasGroup { BlocksPointer: false }:
                case Mask when !inside:
                // What came up by itself a moment ago is not yet there for a press meant for what it covers.
                case PressGuard guard when sentAfter != Seen && guard.LetsThroughPress(sentAfter):
                    return null;
            }
        }

        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Search(children[i], rect, point, root, isBeside, sentAfter) is { } hit)
                return node.Get<PressGuard>() is { IsShut: true, IsCover: true } ? node : hit;
        }

        return inside && takesPointer && !isBeside ? node : null;
    }
}
