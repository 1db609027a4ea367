namespace Kelm.Game.Views;

/// <summary>Plays a set of tweens together on one clock.</summary>
public abstract class ValueAnimator<T> : Component where T : struct
{
    private AnimationInfo<T>[] entries = [];
    private IReadOnlyList<AnimationData<T>>? waiting;
    private float timer;

    /// <summary>The set being played, or played last. The runners of vectors let a caller replace it.</summary>
    public IReadOnlyList<AnimationInfo<T>> Datas
    {
        get => entries;
        protected set => entries = [.. value];
    }

    public bool IsStarted => Array.Exists(entries, static entry => entry.IsRunning);

    /// <summary>True while the runner is idle.</summary>
    public bool IsBusy => !IsStarted;

    public bool IsPaused { get; set; }

    public void StartAnimation(AnimationData<T> data) => StartAnimation([data]);

    /// <summary>
    /// Starts at once when idle. Otherwise the set waits for a single run to end, or cuts an endless one short.
    /// A request is dropped while another waits or the node is inactive.
    /// </summary>
    public void StartAnimation(IReadOnlyList<AnimationData<T>> datas)
    {
        if (!Node.IsActive || waiting is not null)
            return;
        if (IsStarted)
            waiting = datas;
        else
            Install(datas);
    }

    /// <summary>Ends the set, delivering its end values even if it has already finished.</summary>
    public void Stop()
    {
        var stopped = entries;
        entries = [];
        foreach (var entry in stopped)
            entry.Data.OnEnd?.Invoke(entry.Data.EndValue, entry.Data.Target);
    }

    protected abstract T Evaluate(EaseFunc ease, T from, T to, float time);

    protected override void OnUpdate()
    {
        if (IsStarted && !IsPaused)
            Advance();
        if (waiting is not { } next || IsStarted)
            return;
        waiting = null;
        Install(next);
    }

    protected override void OnDisable() => waiting = null;

    private void Install(IReadOnlyList<AnimationData<T>> datas)
    {
        timer = 0;
        entries = [.. datas.Select(data => new AnimationInfo<T>(data))];
        foreach (var entry in entries)
            entry.Data.OnStart?.Invoke(entry.Data.StartValue, entry.Data.Target);
    }

    private void Advance()
    {
        timer += Time.Delta;
        var set = entries;
        // One reading for the whole set, or the first entry to wrap would keep the others from ever ending a leg.
        var clock = timer;
        var isEndless = false;
        foreach (var entry in set)
        {
            if (set != entries)
                return;
            if (!entry.IsRunning)
                continue;
            isEndless |= entry.Data.AnimationMode != KelmAnimationMode.Single;
            if (clock < entry.Data.Duration)
                Step(entry, clock / entry.Data.Duration);
            else
                Finish(entry);
        }

        if (!isEndless || waiting is null)
            return;
        foreach (var entry in set)
            entry.IsRunning = false;
    }

    private void Step(AnimationInfo<T> entry, float time)
    {
        var data = entry.Data;
        var value = entry.Direction == KelmAnimationDirection.Forward
            ? Evaluate(entry.Ease, data.StartValue, data.EndValue, time)
            : Evaluate(entry.Ease, data.EndValue, data.StartValue, time);
        data.OnUpdate?.Invoke(value, time, data.Target);
        entry.TryCompleteEvents(value, time);
    }

    private void Finish(AnimationInfo<T> entry)
    {
        var data = entry.Data;
        entry.TryCompleteEvents(data.EndValue, 1);
        switch (data.AnimationMode)
        {
            case KelmAnimationMode.Single:
                data.OnEnd?.Invoke(data.EndValue, data.Target);
                entry.IsRunning = false;
                break;
            case KelmAnimationMode.Loop:
                data.OnEnd?.Invoke(data.EndValue, data.Target);
                timer = 0;
                data.OnStart?.Invoke(data.StartValue, data.Target);
                break;
            case KelmAnimationMode.PingPong when entry.Direction == KelmAnimationDirection.Forward:
                timer = 0;
                data.OnEnd?.Invoke(data.EndValue, data.Target);
                entry.Direction = KelmAnimationDirection.Backward;
                break;
            case KelmAnimationMode.PingPong:
                timer = 0;
                data.OnStart?.Invoke(data.StartValue, data.Target);
                entry.Direction = KelmAnimationDirection.Forward;
                break;
        }
    }
}
