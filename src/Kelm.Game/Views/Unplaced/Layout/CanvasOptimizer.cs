/*
 * Push records a view's parent under the view's name and moves the view here; Pop uses that record
 * to move it back. Names must be unique among parked views, as a second view of the same name is
 * not taken in.
 */
namespace Kelm.Game.Views;

/// <summary>Parks views under its own node, outside the drawn canvas, and brings them back.</summary>
public sealed class CanvasOptimizer : GameBehaviour
{
    private readonly Dictionary<string, ViewCachedData> optimizedViews = [];

    public bool Contains(string name) => optimizedViews.ContainsKey(name);

    public bool Contains(Node view) => Contains(view.Name);

    public void Push(Node view)
    {
        if (view.Parent != Node && optimizedViews.TryAdd(view.Name, new ViewCachedData(view, view.Parent)))
            Move(view, Node, "generators hided");
    }

    public void Pop(Node view) => Pop(view.Name);

    public void Pop(string name)
    {
        // The entry is removed even if the view or its old parent is gone, in which case nothing
        // is moved.
        if (optimizedViews.Remove(name, out var parked) && parked is ({ IsDestroyed: false } view, { IsDestroyed: false } parent))
            Move(view, parent, "generators showed");
    }

    private void Move(Node view, Node parent, string notice)
    {
        // Read before the change of parent and written back after it, so the view keeps its place
        // in the world.
        var position = view.WorldPosition;
        view.SetParent(parent);
        view.WorldPosition = position;
        Services.GetService<IConsoleService>()?.AddOnScreenText(notice);
    }

    private sealed record ViewCachedData(Node Target, Node? SourceParent);
}
