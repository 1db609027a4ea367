using System.Globalization;

namespace Kelm.Engine;

/// <summary>One run of a game. The engine's static classes all read the runtime that is current on the thread.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;
    private static int slotCount;

    private readonly Dictionary<Type, object> provided = [];
    private object?[] slots = new object?[256];
    private int holds;
    private bool hasQuit;

    static Runtime() => ReactiveClock.Install();

    /// <summary>Creates a runtime and makes it the current one of this thread.</summary>
    public Runtime(TimeProvider? clock = null, int seed = 0, IPreferenceStore? store = null)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        current = this;
        WallClock = clock ?? TimeProvider.System;
        Random = new Random(seed);
        Preferences = new PreferenceTable(store ?? new MemoryPreferenceStore());
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running on this thread.");

    /// <summary>Whether a runtime is running on this thread, for code that also serves outside one.</summary>
    public static bool IsRunning => current is not null;

    public LogBook Log { get; } = new();
    public bool IsPaused => holds > 0;

    /// <summary>Set when the game asks its host to close.</summary>
    public bool WantsToQuit { get; set; }

    internal TimeProvider WallClock { get; }
    internal Random Random { get; }
    internal PreferenceTable Preferences { get; }
    internal FrameClock FrameClock { get; } = new();
    internal StageState Stage { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal ReactiveClock Reactive { get; } = new();
    internal SceneState Scenes { get; } = new();

    /// <summary>Hands the game something of the host's, to be fetched with <see cref="Get{T}"/>.</summary>
    public void Provide<T>(T instance)
        where T : class => provided[typeof(T)] = instance;

    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"The host provided no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class => provided.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Makes this runtime current until the result is disposed; for hosts that run more than one.</summary>
    public Scope Enter()
    {
        var scope = new Scope(current);
        current = this;
        return scope;
    }

    /// <summary>Opens the first scene and sends the launch's resume.</summary>
    public void Launch(int buildIndex = 0)
    {
        using var scope = Enter();
        Scenes.Launch(buildIndex);
        Settle();
    }

    /// <summary>Runs one frame, unless paused.</summary>
    public void Frame(double seconds)
    {
        if (IsPaused || hasQuit)
            return;

        using var scope = Enter();
        FrameClock.Advance(seconds);
        Scenes.Step();
        Stage.RunStarts();
        Input.BeginFrame();
        while (FrameClock.TakeFixedStep())
            Stage.FixedUpdates.Run();
        Stage.Updates.Run();
        Routines.Step();
        Reactive.Step();
        Stage.RunStarts();
        Stage.LateUpdates.Run();
        Routines.StepEndOfFrame();
        Settle();
    }

    /// <summary>Stops the frames. Holds nest: the game hears only the first pause and the last resume.</summary>
    public void Pause()
    {
        if (holds++ > 0 || hasQuit)
            return;

        using var scope = Enter();
        Input.Cancel();
        SendPause();
    }

    public void Resume()
    {
        if (holds == 0 || --holds > 0 || hasQuit)
            return;

        using var scope = Enter();
        Engine.Log.Info("game resumed");
        Stage.Broadcast(SendResume);
        Settle();
    }

    /// <summary>Sends a pause, unless paused already, and then the quit notice; returns once the store is written.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;

        using var scope = Enter();
        if (holds++ == 0)
            SendPause();
        hasQuit = true;
        Stage.Broadcast(component => component.Send(Hook.Quit));
        Preferences.Close();
    }

    /// <summary>Drops the run as a killed process would: no hook runs and nothing more is saved.</summary>
    public void Dispose()
    {
        hasQuit = true;
        if (current == this)
            current = null;
    }

    internal static int ReserveSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal static void SendResume(Component component)
    {
        component.Send(Hook.Resume);
        component.Send(Hook.GainFocus);
    }

    internal object? GetSlot(int slot) => slot < slots.Length ? slots[slot] : null;

    internal void SetSlot(int slot, object value)
    {
        if (slot >= slots.Length)
            Array.Resize(ref slots, slot * 2);
        slots[slot] = value;
    }

    private void SendPause()
    {
        Engine.Log.Info("game paused");
        Stage.Broadcast(component =>
        {
            component.Send(Hook.LoseFocus);
            component.Send(Hook.Pause);
        });
        Settle();
    }

    private void Settle()
    {
        Stage.DestroyDoomed();
        Layout.Flush();
        Preferences.Commit();
    }

    public readonly struct Scope(Runtime? previous) : IDisposable
    {
        public void Dispose() => current = previous ?? current;
    }
}
