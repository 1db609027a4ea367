/*
 * Install gives R3 two providers that look up the current runtime on each call, so one pair serves
 * every runtime. Timers and frame work created through them land in that runtime's lists, and its
 * frame loop calls Step once a frame to run them.
 */
using R3;

namespace Kelm.Engine;

/// <summary>Runs reactive intervals on scaled frame time and frame streams once a frame, both on the main thread.</summary>
internal sealed class ReactiveClock
{
    private readonly List<Timer> timers = [];
    private readonly List<IFrameRunnerWorkItem> work = [];

    public static void Install()
    {
        ObservableSystem.DefaultTimeProvider = new Times();
        ObservableSystem.DefaultFrameProvider = new Frames();
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    public void Step()
    {
        var now = Time.Elapsed;
        // The count is taken up front, so a timer created by a callback waits for the next step.
        // Disposed timers are removed only after the loop, which keeps the indexes valid.
        for (int i = 0, count = timers.Count; i < count; i++)
            timers[i].Tick(now);
        timers.RemoveAll(timer => timer.IsDisposed);

        for (int i = 0, count = work.Count; i < count; i++)
        {
            if (work[i].MoveNext(Time.Frame))
                continue;
            // Stepping back one index keeps the item that slides into this place from being
            // skipped.
            work.RemoveAt(i--);
            count--;
        }
    }

    private sealed class Frames : FrameProvider
    {
        public override long GetFrameCount() => Time.Frame;

        public override void Register(IFrameRunnerWorkItem callback) => Runtime.Current.Reactive.work.Add(callback);
    }

    private sealed class Times : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (long)(Time.Elapsed * TimeSpan.TicksPerSecond);

        public override DateTimeOffset GetUtcNow() => Clock.Provider.GetUtcNow();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new Timer(callback, state);
            timer.Change(dueTime, period);
            Runtime.Current.Reactive.timers.Add(timer);
            return timer;
        }
    }

    private sealed class Timer(TimerCallback callback, object? state) : ITimer
    {
        private double due;
        private double period;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A negative due time, such as Timeout.InfiniteTimeSpan, means the timer never fires
            // until changed again.
            due = dueTime < TimeSpan.Zero ? double.PositiveInfinity : Time.Elapsed + dueTime.TotalSeconds;
            this.period = period > TimeSpan.Zero ? period.TotalSeconds : double.PositiveInfinity;
            return true;
        }

        public void Tick(double now)
        {
            if (IsDisposed || now < due)
                return;

            // Set before the callback, so that a Change made inside it holds. With period 1 and
            // due 5, a tick at 5.3 moves due to 6, without drift; a tick at 7.5 moves it to 7.5,
            // so late firings come one per step. Without a period it becomes infinite, and the
            // timer fires once.
            due = Math.Max(due + period, now);
            callback(state);
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
