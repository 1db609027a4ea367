/*
 * Runs an iterator of waits piece by piece. Begin runs it up to its first wait; after that each
 * Step asks IsDue whether the current wait is over and, if so, Advance runs on to the next. Nested
 * iterators lie on a stack, the innermost on top, and the routine is done when the stack is empty,
 * when it is stopped, or when a step or condition throws.
 */
namespace Kelm.Engine;

/// <summary>A started iterator that is resumed across frames.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = new();
    private Wait wait;
    private double due;
    private long frame;
    private bool waitedAtEndOfFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    /// <summary>A routine that stops itself runs on to its next wait.</summary>
    public void Stop() => IsDone = true;

    internal void Step(FrameClock clock, bool endOfFrame)
    {
        if (IsDone)
            return;

        try
        {
            if (IsDue(clock, endOfFrame))
                Advance(clock, endOfFrame);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin(FrameClock clock, bool endOfFrame)
    {
        try
        {
            Advance(clock, endOfFrame);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        IsDone = true;
        Log.Exception(exception);
    }

    private bool IsDue(FrameClock clock, bool endOfFrame)
    {
        // A wait set in the normal pass of frame 7 ends in that frame's closing pass; one set in
        // the closing pass itself ends in frame 8's.
        if (wait.Kind == WaitKind.EndOfFrame)
            return endOfFrame && (!waitedAtEndOfFrame || clock.Frame > frame);
        // Other waits end in a normal pass of another frame only, so even Seconds(0) lasts until
        // the next frame.
        if (endOfFrame || clock.Frame == frame)
            return false;

        return wait.Kind switch
        {
            WaitKind.Seconds => clock.Elapsed >= due,
            WaitKind.Until => ((Func<bool>)wait.Subject!)(),
            _ => true,
        };
    }

    private void Advance(FrameClock clock, bool endOfFrame)
    {
        while (stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
                continue;
            }

            wait = steps.Current;
            if (IsDone)
                return;
            if (wait.Kind == WaitKind.Nested)
            {
                // The loop goes on with the pushed iterator, so its first step runs in this same
                // call, as does the outer one's next step once it ends.
                stack.Push(((IEnumerable<Wait>)wait.Subject!).GetEnumerator());
            }
            else if (wait.Kind != WaitKind.Until || !((Func<bool>)wait.Subject!)())
            {
                // Two seconds asked for at 10 elapsed are due at 12.
                due = wait.Duration + clock.Elapsed;
                frame = clock.Frame;
                waitedAtEndOfFrame = endOfFrame;
                return;
            }
        }

        IsDone = true;
    }
}
