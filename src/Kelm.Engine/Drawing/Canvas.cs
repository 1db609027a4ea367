namespace Kelm.Engine;

/// <summary>Only what lies under a canvas is drawn. Switching one off stops its drawing and input, and nothing else.</summary>
public sealed class Canvas : Component
{
    private static readonly RunLocal<List<Canvas>> Sorted = new(() => []);

    /// <summary>Higher draws above. A canvas inside another that leaves this null draws in its place in the tree.</summary>
    public int? SortOrder
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                OnEnable();
        }
    }

    internal static List<Canvas> Layers => Sorted.Value;

    internal bool DrawsWithParent => Enabled && SortOrder is null;

    /// <summary>What the canvases and groups above this one make of it.</summary>
    internal (bool IsShown, bool TakesPointer, float Alpha) Inherited
    {
        get
        {
            (bool IsShown, bool TakesPointer, float Alpha) state = (true, true, 1);
            for (var node = Node.Parent; node is not null; node = node.Parent)
            {
                state.IsShown &= node.Get<Canvas>()?.Enabled ?? true;
                if (node.Get<CanvasGroup>() is { } group)
                    state = (state.IsShown, state.TakesPointer && group.BlocksPointer, state.Alpha * group.Alpha);
            }

            return state;
        }
    }

    protected override void OnEnable()
    {
        Layers.Remove(this);
        if (SortOrder is not null || Node.Parent?.GetInParent<Canvas>() is null)
            Layers.Insert(Layers.FindLastIndex(other => (other.SortOrder ?? 0) <= (SortOrder ?? 0)) + 1, this);
    }

    protected override void OnDisable() => Layers.Remove(this);
}
