/*
 * Keeps a component's lifecycle in step with its node's activity and its own Enabled flag. Node
 * calls Refresh after attaching it and when activity changes; Refresh compares the state that is
 * due with IsLive and sends hooks only for a difference. Start needs a live component, and Finish
 * ends it for good. Hooks go through Send, which catches what they throw, and the created, IsLive
 * and HasStarted flags are set before their hooks, so a failed hook is not sent again for the same
 * change.
 */
namespace Kelm.Engine;

/// <summary>Behaviour attached to a <see cref="Engine.Node"/>. An exception in a hook is logged and the game goes on.</summary>
public abstract class Component : INodeHolder
{
    private Node? node;
    private bool enabled = true;
    private bool created;
    private bool startedRoutines;
    private List<IDisposable>? untilDisabled;
    private List<IDisposable>? untilDestroyed;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            // Before Attach this only stores the flag, as Refresh returns when there is no node.
            enabled = value;
            Refresh();
        }
    }

    /// <summary>True between the enable and disable hooks.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs the first step at once. The routine ends when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        // Set before the start because the first step runs at once: if that step deactivates the
        // node, StopAllRoutines must already see the flag.
        startedRoutines = true;
        return Runtime.Current.Routines.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (startedRoutines)
            Runtime.Current.Routines.StopAll(this);
        startedRoutines = false;
    }

    /// <summary>
    /// Held until the next disable, and disposed after OnDisable has run.
    /// </summary>
    public void UntilDisabled(IDisposable subscription) => (untilDisabled ??= []).Add(subscription);

    public void UntilDestroyed(IDisposable subscription) => (untilDestroyed ??= []).Add(subscription);

    /// <summary>Takes this component alone off its node, at the end of the frame.</summary>
    public void Detach() => Runtime.Current.Stage.Doom(this);

    internal void Attach(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on {node.Name}.");

    /// <summary>Sends whichever of the create, enable and disable hooks are due.</summary>
    internal void Refresh()
    {
        if (node is null || IsDestroyed)
            return;

        if (node.IsActive && !created && !node.IsDoomed)
        {
            created = true;
            Send(Hook.Create);
            // When OnCreate dooms its own node, the node counts as stillborn: this component never
            // goes live, and Node.SendHooks does not go on to the children.
            node.Stillborn |= node.IsDoomed;
        }

        var live = enabled && created && node.IsActive && !node.Stillborn;
        if (live != IsLive)
            SetLive(live);
        // Disabling the component alone leaves its routines running; here only an inactive node
        // stops them.
        if (!node.IsActive)
            StopAllRoutines();
    }

    internal void Start()
    {
        if (!IsLive || HasStarted)
            return;

        // Not cleared on disable, so OnStart is not sent again when the component is enabled once
        // more.
        HasStarted = true;
        Send(Hook.Start);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;

        // Cleared first, so that a Refresh from inside the hooks below cannot make the component
        // live again. OnDestroy goes only to a component that was created.
        enabled = false;
        if (IsLive)
            SetLive(false);
        if (created)
            Send(Hook.Destroy);
        StopAllRoutines();
        Dispose(untilDestroyed);
        IsDestroyed = true;
    }

    internal void Send(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.GainFocus or Hook.LoseFocus: OnFocus(hook == Hook.GainFocus); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.BecameVisible or Hook.BecameInvisible: OnVisibilityChanged(hook == Hook.BecameVisible); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnUpdate"/>.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> of scaled time.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>Sent on nodes that carry a <see cref="VisibilityWatcher"/>.</summary>
    protected virtual void OnVisibilityChanged(bool visible) { }

    private static void Dispose(List<IDisposable>? subscriptions)
    {
        // Count is read afresh on each pass, so a subscription added while another is being
        // disposed is disposed too.
        for (var i = 0; i < subscriptions?.Count; i++)
            subscriptions[i].Dispose();
        subscriptions?.Clear();
    }

    private void SetLive(bool live)
    {
        // Set before the hook, so that a nested Refresh sees the new state: an OnEnable that sets
        // Enabled to false gets its OnDisable at once, before OnEnable returns.
        IsLive = live;
        Runtime.Current.Stage.Track(this);
        Send(live ? Hook.Enable : Hook.Disable);
        if (!live)
            Dispose(untilDisabled);
    }
}
