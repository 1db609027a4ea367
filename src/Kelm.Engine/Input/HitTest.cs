namespace Kelm.Engine;

public static class HitTest
{
    /// <summary>The topmost node at a canvas position that takes or blocks the pointer.</summary>
    public static Node? At(Vector2 position)
    {
        if (!Screen.CanvasRect.Contains(position))
            return null;

        Layout.Flush();
        var layers = Canvas.Layers;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var root = layers[i].Node;
            var parent = root.Parent;
            if (layers[i].Inherited is { TakesPointer: true, IsShown: true }
                && Search(root, parent?.Rect ?? Screen.CanvasRect, parent?.WorldToLocal(position) ?? position, root) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The nearest node at or above <paramref name="hit"/> with a live handler of that kind.</summary>
    public static Node? Handler<T>(Node? hit)
        where T : class, IPointerTarget
    {
        while (hit is not null && !Has<T>(hit))
            hit = hit.Parent;
        return hit;
    }

    private static bool Has<T>(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } and T)
                return true;
        }

        return false;
    }

    private static Node? Search(Node node, Rect parent, Vector2 point, Node root)
    {
        if (!node.IsActive || !Matrix3x2.Invert(node.MatrixIn(parent), out var inverse))
            return null;

        point = Vector2.Transform(point, inverse);
        var rect = node.RectIn(parent);
        var inside = rect.Contains(point);
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Canvas canvas when node != root && !canvas.DrawsWithParent:
                case CanvasGroup { BlocksPointer: false }:
                case Mask when !inside:
                    return null;
            }
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], rect, point, root) is { } hit)
                return hit;
        }

        return inside && (node.BlocksPointer || Has<IPointerTarget>(node)) ? node : null;
    }
}
