namespace Kelm.Engine;

/// <summary>Chainable placement for templates. Each works on a node or on a component, and gives the same thing back.</summary>
public static class NodePlacement
{
    /// <summary>Pins the node's own <paramref name="anchor"/> point to the same point of its parent, y up.</summary>
    public static T At<T>(this T item, Vector2 anchor, float x = 0, float y = 0)
        where T : INodeHolder
    {
        var node = item.Node;
        node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
        node.Position = new Vector2(x, y);
        return item;
    }

    /// <summary>Puts the node's centre at an offset from the parent's <paramref name="anchor"/> point, y up.</summary>
    public static T CenteredAt<T>(this T item, Vector2 anchor, float x = 0, float y = 0)
        where T : INodeHolder
    {
        item.At(anchor, x, y).Node.Pivot = Anchor.Center;
        return item;
    }

    /// <summary>Places a box as on paper: measured from the parent's top left corner, y down. The pivot stays central.</summary>
    public static T Box<T>(this T item, float left, float top, float width, float height)
        where T : INodeHolder => item.CenteredAt(Anchor.TopLeft, left + width / 2, -top - height / 2).Sized(width, height);

    public static T Sized<T>(this T item, float width, float height)
        where T : INodeHolder
    {
        item.Node.Size = new Vector2(width, height);
        return item;
    }

    public static T Sized<T>(this T item, float side)
        where T : INodeHolder => item.Sized(side, side);

    public static T Width<T>(this T item, float width)
        where T : INodeHolder => item.Sized(width, item.Node.Size.Y);

    public static T Height<T>(this T item, float height)
        where T : INodeHolder => item.Sized(item.Node.Size.X, height);

    /// <summary>Stretches over the parent, less the insets.</summary>
    public static T Fill<T>(this T item, Insets insets = default)
        where T : INodeHolder
    {
        var node = item.Node;
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        node.Size = -insets.Total;
        node.Position = new Vector2(insets.Left - insets.Right, insets.Bottom - insets.Top) / 2;
        return item;
    }

    /// <summary>A full-width strip along the parent's top edge.</summary>
    public static T AlongTop<T>(this T item, float height, float top = 0, float sides = 0)
        where T : INodeHolder => item.Strip(Anchor.Top, height, -top, sides);

    public static T AlongBottom<T>(this T item, float height, float bottom = 0, float sides = 0)
        where T : INodeHolder => item.Strip(Anchor.Bottom, height, bottom, sides);

    /// <summary>Takes a share of the room left over in the parent's row or column.</summary>
    public static T Grow<T>(this T item, float weight = 1)
        where T : INodeHolder
    {
        item.Node.Weight = weight;
        return item;
    }

    /// <summary>Keeps its own placement although its parent is a row, column or grid.</summary>
    public static T Floating<T>(this T item)
        where T : INodeHolder
    {
        item.Node.IgnoresLayout = true;
        return item;
    }

    public static T Named<T>(this T item, string name)
        where T : INodeHolder
    {
        item.Node.Name = name;
        return item;
    }

    public static T Inactive<T>(this T item)
        where T : INodeHolder
    {
        item.Node.SetActive(false);
        return item;
    }

    public static T Blocking<T>(this T item)
        where T : INodeHolder
    {
        item.Node.BlocksPointer = true;
        return item;
    }

    public static T CoveringWindow<T>(this T item)
        where T : INodeHolder
    {
        item.Node.CoversWindow = true;
        return item;
    }

    /// <summary>Adds children to a component's node.</summary>
    public static T Add<T>(this T component, params ReadOnlySpan<INodeHolder?> children)
        where T : Component
    {
        component.Node.Add(children);
        return component;
    }

    /// <summary>Adds more components to a component's node.</summary>
    public static T With<T>(this T component, params ReadOnlySpan<Component> others)
        where T : Component
    {
        component.Node.With(others);
        return component;
    }

    private static T Strip<T>(this T item, Vector2 edge, float height, float y, float sides)
        where T : INodeHolder
    {
        var node = item.At(edge, 0, y).Sized(-2 * sides, height).Node;
        (node.AnchorMin, node.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
        return item;
    }
}
