namespace Kelm.Engine;

/// <summary>A named recipe for a tree; each use builds a new one.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    public static implicit operator Template(Func<Node> build) => new("", build);

    /// <summary>Builds the tree without making it live.</summary>
    public Node Build()
    {
        var node = build();
        if (name.Length > 0)
            node.Name = name;
        return node;
    }

    /// <summary>Builds the tree under a parent, or as a root of the active scene.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        if (parent is null)
            return Stage.Add(node);

        node.SetParent(parent);
        return node;
    }

    public T Instantiate<T>(Node? parent = null)
        where T : class => Instantiate(parent).Require<T>();
}
