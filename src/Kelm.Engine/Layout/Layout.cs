namespace Kelm.Engine;

/// <summary>Something that knows how large its node wants to be.</summary>
public interface IMeasurable
{
    /// <param name="width">The width on offer; infinite when the node may be as wide as it likes.</param>
    Vector2 Measure(float width);
}

/// <summary>Places the children of its node. It works only after a change, at the latest when the frame ends.</summary>
public abstract class Layout : Component, IMeasurable
{
    private static readonly RunLocal<Queue<Layout>> Stale = new(() => new());

    private bool isStale;

    public Insets Padding { get; set; }
    public float Gap { get; set; }

    /// <summary>Where a row's or a column's items stand in the room that they leave.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Makes the node as tall as its content (a row: as wide), as the content of a scroll view must be.</summary>
    public bool FitsContent { get; set; }

    protected List<Node> Items { get; } = [];

    private protected virtual bool GrowsSideways => false;

    /// <summary>Brings every layout up to date now, for code that reads positions just after changing something.</summary>
    public static void Flush()
    {
        var stale = Stale.Value;
        while (stale.TryDequeue(out var layout))
        {
            if (layout.isStale && layout.Node.IsActive)
                layout.Apply();
            layout.isStale = false;
        }
    }

    public Vector2 Measure(float width)
    {
        Gather();
        return MeasureItems(width - Padding.Total.X) + Padding.Total;
    }

    /// <summary>Notes that a node's size, place in the order or activity changed.</summary>
    internal static void Invalidate(Node node)
    {
        if (node.Parent is { IsActive: true } parent && !node.IgnoresLayout && parent.Get<Layout>() is not null)
            Invalidate(parent);
        else if (node.IsActive)
            MarkBelow(node);
    }

    protected static Vector2 SizeOf(Node item, float width)
    {
        var size = Vector2.Max(item.Size, Vector2.Zero);
        if (size is { X: > 0, Y: > 0 })
            return size;

        var wanted = item.Get<IMeasurable>()?.Measure(size.X > 0 ? size.X : width) ?? default;
        return new Vector2(size.X > 0 ? size.X : wanted.X, size.Y > 0 ? size.Y : wanted.Y);
    }

    protected override void OnEnable()
    {
        Mark();
        Invalidate(Node);
    }

    protected abstract Vector2 MeasureItems(float width);

    protected abstract void Arrange(Vector2 room);

    /// <summary>Places an item by its top left corner inside the padding, y down.</summary>
    protected void Place(Node item, Vector2 corner, Vector2 size)
    {
        var resized = item.LayoutSize != size;
        item.LayoutSize = size;
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.Position = new Vector2(
            Padding.Left + corner.X + size.X * item.Pivot.X,
            -Padding.Top - corner.Y - size.Y * (1 - item.Pivot.Y));
        if (item.Get<Layout>() is { } inner)
            inner.Apply();
        else if (resized)
            MarkBelow(item);
    }

    private static void MarkBelow(Node node)
    {
        if (node.Get<Layout>() is { } layout)
        {
            layout.Mark();
            return;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsActive && child.AnchorMin != child.AnchorMax)
                MarkBelow(child);
        }
    }

    private void Mark()
    {
        if (!isStale)
            Stale.Value.Enqueue(this);
        isStale = true;
    }

    private void Gather()
    {
        Items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true, IgnoresLayout: false } child)
                Items.Add(child);
        }
    }

    private void Apply()
    {
        isStale = false;
        if (FitsContent && (Node.IgnoresLayout || Node.Parent?.Get<Layout>() is null))
        {
            Node.LayoutSize = null;
            var size = Node.Rect.Size;
            Node.LayoutSize = GrowsSideways
                ? size with { X = Measure(float.PositiveInfinity).X }
                : size with { Y = Measure(size.X).Y };
        }

        Gather();
        Arrange(Node.Rect.Size - Padding.Total);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { IsActive: true, IgnoresLayout: true } floating)
                MarkBelow(floating);
        }
    }
}
