namespace Kelm.Engine;

/// <summary>Everything that is live: the loaded scenes and the nodes kept across them.</summary>
public static class Stage
{
    public static IEnumerable<Node> Roots => Runtime.Current.Scenes.Roots;

    /// <summary>Makes a tree live as a root of the active scene.</summary>
    public static Node Add(Node root)
    {
        Runtime.Current.Scenes.Active.Adopt(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>Makes the node a root that outlives scene loads.</summary>
    public static void KeepAcrossScenes(this Node node) => Runtime.Current.Scenes.Keep(node);

    /// <summary>The first such component on an active node. This walks the tree: keep the result.</summary>
    public static T? Find<T>()
        where T : class =>
            Roots.Where(root => root.IsActive).Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>()
        where T : class => [.. ActiveNodes().SelectMany(node => node.Components).OfType<T>()];

    public static Node? FindNode(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static IEnumerable<Node> ActiveNodes() => Roots.Where(root => root.IsActive).SelectMany(root => root.Tree());
}
