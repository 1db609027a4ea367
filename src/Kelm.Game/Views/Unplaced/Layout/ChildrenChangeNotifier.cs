namespace Kelm.Game.Views;

/// <summary>Reports, at the end of the frame's updates, that its node's direct children have changed.</summary>
public sealed class ChildrenChangeNotifier : Component
{
    private Node[] known = [];

    public event Action? ChildPositionChanged;

    protected override void OnCreate() => known = [.. Node.Children];

    protected override void OnLateUpdate()
    {
        if (known.SequenceEqual(Node.Children))
            return;
        known = [.. Node.Children];
        ChildPositionChanged?.Invoke();
    }
}
