namespace Kelm.Engine;

public static class NodeSearch
{
    /// <summary>The node and all below it, parents first. Inactive branches are skipped unless asked for.</summary>
    public static IEnumerable<Node> Tree(this Node node, bool includeInactive = false)
    {
        var pending = new Stack<Node>([node]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.Children[i].ActiveSelf)
                    pending.Push(next.Children[i]);
            }
        }
    }

    public static T Require<T>(this Node node)
        where T : class => node.Get<T>() ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}.");

    public static T GetOrAdd<T>(this Node node)
        where T : Component, new() => node.Get<T>() ?? node.Attach(new T());

    /// <summary>The first match on the node or below it.</summary>
    public static T? GetInChildren<T>(this Node node, bool includeInactive = false)
        where T : class
    {
        var match = node.Get<T>();
        for (var i = 0; match is null && i < node.Children.Count; i++)
        {
            if (includeInactive || node.Children[i].ActiveSelf)
                match = node.Children[i].GetInChildren<T>(includeInactive);
        }

        return match;
    }

    public static List<T> GetAllInChildren<T>(this Node node, bool includeInactive = false)
        where T : class => [.. node.Tree(includeInactive).SelectMany(each => each.Components).OfType<T>()];

    /// <summary>The first match on the node or above it.</summary>
    public static T? GetInParent<T>(this Node node)
        where T : class => node.Get<T>() ?? node.Parent?.GetInParent<T>();

    /// <summary>The first node of that name below this one, active or not.</summary>
    public static Node? Find(this Node node, string name) =>
        node.Tree(includeInactive: true).Skip(1).FirstOrDefault(each => each.Name == name);

    public static bool IsWithin(this Node node, Node ancestor) => node == ancestor || node.Parent?.IsWithin(ancestor) is true;
}
