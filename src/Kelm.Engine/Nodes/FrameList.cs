/*
 * Runs one per-frame hook on the components that override it. Add filters by type, Remove leaves a
 * null in the component's place, and Run skips the nulls and drops them after its loop, so a hook
 * may add or remove components without shifting the indices.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kelm.Engine;

/// <summary>The live components that override one per-frame hook, in the order they were enabled.</summary>
internal sealed class FrameList(Hook hook, string method)
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    private readonly List<Component?> components = [];
    private bool hasGaps;

    public void Add(Component component)
    {
        if (IsOverriddenBy(component))
            components.Add(component);
    }

    public void Remove(Component component)
    {
        var index = IsOverriddenBy(component) ? components.LastIndexOf(component) : -1;
        if (index < 0)
            return;

        components[index] = null;
        hasGaps = true;
    }

    public void Run()
    {
        // Counted once, so components that a hook adds wait for the next run.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { HasStarted: true } component)
                component.Send(hook);
        }

        if (hasGaps)
            components.RemoveAll(component => component is null);
        hasGaps = false;
    }

    /// <summary>
    /// Reflection finds the most derived declaration; if that is Component's own empty method, the
    /// type has no override.
    /// </summary>
    private bool IsOverriddenBy(Component component) =>
        Overrides.GetOrAdd((component.GetType(), method), static key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component));
}
