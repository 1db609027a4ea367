/*
 * Queues what components wait for: Track files a component in the frame lists and queues its
 * start, RunStarts drains the starts, and both Doom overloads only queue a removal, which takes
 * effect when DestroyDoomed runs.
 */
namespace Kelm.Engine;

/// <summary>The queues from which components get their hooks.</summary>
internal sealed class StageState
{
    private readonly Queue<Component> starts = new();
    private readonly Queue<INodeHolder> doomed = new();

    public FrameList Updates { get; } = new(Hook.Update, "OnUpdate");
    public FrameList LateUpdates { get; } = new(Hook.LateUpdate, "OnLateUpdate");
    public FrameList FixedUpdates { get; } = new(Hook.FixedUpdate, "OnFixedUpdate");

    public void Track(Component component)
    {
        foreach (var list in (ReadOnlySpan<FrameList>)[Updates, LateUpdates, FixedUpdates])
        {
            if (component.IsLive)
                list.Add(component);
            else
                list.Remove(component);
        }

        // One that goes live again after its start rejoins the lists but is not started twice.
        if (component.IsLive && !component.HasStarted)
            starts.Enqueue(component);
    }

    public void RunStarts()
    {
        Layout.Flush();
        // Also starts components that are queued by a start in this loop.
        while (starts.TryDequeue(out var component))
            component.Start();
    }

    public void Broadcast(Action<Component> send) => Broadcast(Stage.Roots, send);

    public void Broadcast(IEnumerable<Node> roots, Action<Component> send)
    {
        // The copy lets a hook change the tree during the loop; the check below skips components
        // that an earlier hook took out of play.
        foreach (var component in roots.SelectMany(root => root.GetAllInChildren<Component>()).ToList())
        {
            if (component.IsLive)
                send(component);
        }
    }

    public void Doom(Node node)
    {
        if (node.IsDoomed)
            return;

        // Set before queuing, so a second call for the node adds nothing.
        node.IsDoomed = true;
        doomed.Enqueue(node);
    }

    public void Doom(Component component) => doomed.Enqueue(component);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var item))
        {
            if (item is Component component)
            {
                component.Finish();
                component.Node.Remove(component);
            }
            else
            {
                item.Node.DestroyNow();
            }
        }
    }
}
