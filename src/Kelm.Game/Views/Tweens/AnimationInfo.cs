/*
 * Joins a tween's data to the state of one run: its direction, whether it is running and which
 * events have fired. The ease function and the list of events are fixed on construction, so a
 * later change of EaseType or Events in the data has no effect on this run.
 */
namespace Kelm.Game.Views;

/// <summary>The progress of one tween in the set that a runner plays.</summary>
public sealed class AnimationInfo<T>(AnimationData<T> data) where T : struct
{
    private readonly AnimationEventInfo[] events = [.. (data.Events ?? []).Select(e => new AnimationEventInfo(e))];

    public AnimationData<T> Data { get; } = data;
    public KelmAnimationDirection Direction { get; internal set; }

    internal EaseFunc Ease { get; } = AnimUtils.GetEaseFunc(data.EaseType);
    internal bool IsRunning { get; set; } = true;

    internal void TryCompleteEvents(T value, float time)
    {
        foreach (var info in events)
        {
            if (info.IsCompleted && info.Event.Mode == AnimationEventMode.Single)
                continue;
            // An event without a condition yields null here, which is not true, so it does not
            // fire.
            if (info.Event.IsValid?.Invoke(value, time, Data.Target) != true)
                continue;
            info.Event.OnEvent?.Invoke(value, time, Data.Target);
            info.IsCompleted = true;
        }
    }

    private sealed record AnimationEventInfo(AnimationEvent<T> Event)
    {
        public bool IsCompleted { get; set; }
    }
}

public enum KelmAnimationDirection
{
    Forward,
    Backward,
}
