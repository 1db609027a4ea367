namespace Kelm.Game.Views;

/// <summary>A bounded pool of nodes that are placed at positions.</summary>
public sealed class Object2DPull
{
    private readonly Stack<Node> freeInstances = [];
    private readonly List<Node> usedInstances = [];
    private Template? template;

    public int MaxSize { get; private set; }
    public Node? Parent { get; private set; }

    /// <summary>Whether the pool may still grow. A full pool can have free nodes all the same.</summary>
    public bool HasObject => freeInstances.Count + usedInstances.Count < MaxSize;

    public void Setup(int maxSize, Template template, Node parent)
    {
        MaxSize = maxSize;
        Parent = parent;
        this.template = template;
    }

    /// <summary>Null while every node is in use.</summary>
    public Node? UseAtPosition(Vector2 position)
    {
        if (!freeInstances.TryPop(out var node))
        {
            if (!HasObject || template is null || Parent is null)
                return null;
            node = template.Instantiate(Parent);
        }

        usedInstances.Add(node);
        node.Position = position;
        node.SetActive(true);
        return node;
    }

    public void Free(Node node)
    {
        if (!usedInstances.Remove(node))
            return;
        node.SetActive(false);
        freeInstances.Push(node);
    }
}
