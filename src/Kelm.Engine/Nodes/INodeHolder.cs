namespace Kelm.Engine;

/// <summary>A node, or something that stands for one in a template.</summary>
public interface INodeHolder
{
    Node Node { get; }
}
