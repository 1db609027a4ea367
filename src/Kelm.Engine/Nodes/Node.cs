using System.Runtime.InteropServices;

namespace Kelm.Engine;

/// <summary>
/// A rectangle in the tree that carries components. A tree is inert until it is put on the <see cref="Stage"/>.
/// </summary>
public sealed class Node(string name = "") : INodeHolder
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Vector2 size;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>On the stage, with this node and all above it active.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>From the anchor to the pivot, y up.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Added to the span between the anchors. In a layout, 0 on an axis means "automatic".</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            if (size == value)
                return;
            size = value;
            Layout.Invalidate(this);
        }
    }

    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise about the pivot.</summary>
    public float Rotation { get; set; }

    /// <summary>This node's share of the room left over in its parent's stack.</summary>
    public float Weight { get; set; }

    public bool IgnoresLayout { get; set; }

    /// <summary>Stops the pointer from reaching what lies beneath. Controls do so without this.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Takes the size of the whole window, spare room included. For centred backdrops.</summary>
    public bool CoversWindow { get; set; }

    /// <summary>The node's rectangle around its pivot, before scale and rotation.</summary>
    public Rect Rect => RectIn(Parent?.Rect ?? Screen.CanvasRect);

    /// <summary>From this node's space to the canvas's, whose origin is its centre.</summary>
    public Matrix3x2 ToWorld => Parent is null ? MatrixIn(Screen.CanvasRect) : MatrixIn(Parent.Rect) * Parent.ToWorld;

    public Rect WorldRect => Rect.Transform(ToWorld);

    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>From the parent's pivot to this one's.</summary>
    public Vector2 LocalPosition
    {
        get => OriginIn(Parent?.Rect ?? Screen.CanvasRect, Position);
        set => Position += value - LocalPosition;
    }

    /// <summary>Later siblings draw above earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) is not true)
                return;
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Layout.Invalidate(this);
        }
    }

    Node INodeHolder.Node => this;

    /// <summary>The scene of a root on the stage.</summary>
    internal Scene? Scene { get; set; }

    // For drawing, which visits every node each frame and changes none.
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    internal Vector2? LayoutSize { get; set; }
    internal bool IsDoomed { get; set; }
    internal bool Stillborn { get; set; }

    public Node Add(params ReadOnlySpan<INodeHolder?> nodes)
    {
        foreach (var child in nodes)
            child?.Node.SetParent(this);
        return this;
    }

    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
        {
            component.Attach(this);
            components.Add(component);
        }

        foreach (var component in added)
            component.Refresh();
        return this;
    }

    /// <summary>As <see cref="With"/>, but gives the component back.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        With(component);
        return component;
    }

    /// <summary>Moves the node to the end of a parent's children, keeping its <see cref="Position"/>.</summary>
    public void SetParent(Node parent)
    {
        Unlink();
        Parent = parent;
        parent.children.Add(this);
        Layout.Invalidate(this);
        RefreshActivity();
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        Layout.Invalidate(this);
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys the node and all below it when the frame ends. Harmless twice.</summary>
    public void Destroy() => Runtime.Current.Stage.Doom(this);

    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal Rect RectIn(Rect parent)
    {
        var extent = CoversWindow ? Screen.WindowSize : LayoutSize ?? parent.Size * (AnchorMax - AnchorMin) + size;
        return new Rect(-Pivot * extent, (Vector2.One - Pivot) * extent);
    }

    /// <param name="position">In place of <see cref="Position"/>.</param>
    internal Matrix3x2 MatrixIn(Rect parent, Vector2? position = null)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = OriginIn(parent, position ?? Position);
        return matrix;
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void Unlink()
    {
        Layout.Invalidate(this);
        Parent?.children.Remove(this);
        Scene?.Roots.Remove(this);
        (Parent, Scene, LayoutSize) = (null, null, null);
    }

    /// <summary>Marks the whole tree first and sends the hooks afterwards, so that a hook finds all of it.</summary>
    internal void RefreshActivity()
    {
        if (MarkActivity())
            SendHooks();
    }

    internal bool MarkActivity()
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? Scene is not null);
        if (active == IsActive)
            return false;

        IsActive = active;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    internal void SendHooks()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        if (Stillborn || children.Count == 0)
            return;

        // Hooks may add, move and reorder children.
        foreach (var child in children.ToArray())
        {
            if (child.ActiveSelf)
                child.SendHooks();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        Finish();
        Unlink();
    }

    private void Finish()
    {
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].Finish();
        for (var i = 0; i < children.Count; i++)
            children[i].Finish();
    }

    private Vector2 OriginIn(Rect parent, Vector2 position) =>
        parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) + position;
}
