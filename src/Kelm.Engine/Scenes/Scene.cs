/*
 * Holds a scene's root nodes; Adopt unlinks a node before it claims and lists it.
 */
namespace Kelm.Engine;

/// <summary>A loaded scene.</summary>
public sealed class Scene(string name, int buildIndex)
{
    public string Name => name;
    public int BuildIndex => buildIndex;

    internal List<Node> Roots { get; } = [];

    internal void Adopt(Node root)
    {
        root.Unlink();
        root.Scene = this;
        Roots.Add(root);
    }
}
