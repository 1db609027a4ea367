namespace Kelm.Engine;

internal sealed class InputState
{
    private bool wasCanceled;

    /// <summary>Each event with the last frame that had run when it was sent.</summary>
    public Queue<(InputEvent Input, long SentAfter)> Queue { get; } = new();
    public PointerRouter Pointer { get; } = new();
    public HashSet<Key> Held { get; } = [];
    public Key? Pressed { get; private set; }
    public Key? Released { get; private set; }
    public string Typed { get; private set; } = "";
    public Touch? Touch { get; private set; }
    public int Answers { get; set; }

    /// <summary>When the player last pressed, turned the wheel or moved the pointer.</summary>
    public double LastActivity { get; private set; } = double.NegativeInfinity;

    /// <summary>When the hand last came back from a rest: the start of the spell of work that <see cref="LastActivity"/> ends.</summary>
    public double BusySince { get; private set; } = double.NegativeInfinity;

    /// <summary>Whether a press of the pointer sent before frame <paramref name="frame"/> is still to be taken, held or clicking.</summary>
    public bool HasPressSentBefore(long frame)
    {
        if (Pointer.IsPressing && Pointer.PressSentAfter < frame)
            return true;
        foreach (var (input, sentAfter) in Queue)
        {
            if (sentAfter >= frame)
                return false;
            if (input is InputEvent.PointerButton)
                return true;
        }

        return false;
    }

    public void BeginFrame()
    {
        (Pressed, Released, Typed) = (null, null, "");
        var from = Pointer.Position;
        var wasDown = Pointer.IsDown;
        try
        {
            while (!wasCanceled && Queue.TryDequeue(out var queued))
            {
                var (input, sentAfter) = queued;
                Apply(input, sentAfter);
                if (input is InputEvent.PointerButton or InputEvent.KeyChanged)
                    break;
            }

            Pointer.Tick();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        var delta = Pointer.Position - from;
        TouchPhase? phase = (wasDown, Pointer.IsDown) switch
        {
            _ when wasCanceled => TouchPhase.Canceled,
            (false, true) => TouchPhase.Began,
            (true, true) => delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
            (true, false) => TouchPhase.Ended,
            _ => null,
        };
        Touch = phase is null ? null : new Touch(phase.Value, Pointer.Position, wasDown ? delta : default);
        wasCanceled = false;
    }

    public void Cancel()
    {
        Queue.Clear();
        Held.Clear();
        wasCanceled |= Pointer.IsDown;
        Callbacks.Invoke(() => Pointer.Release(click: false));
    }

    private void Apply(InputEvent input, long sentAfter)
    {
        // A move to where the pointer already is tells nothing of the player.
        if (input is not InputEvent.PointerMoved { Position: var to } || to != Pointer.Position)
            NoteActivity();

        switch (input)
        {
            case InputEvent.PointerMoved moved:
                Pointer.Move(moved.Position);
                break;
            case InputEvent.PointerButton button:
                Pointer.Move(button.Position);
                if (button.IsDown)
                    Pointer.Press(sentAfter);
                else
                    Pointer.Release(click: true);
                break;
            case InputEvent.Wheel wheel:
                Pointer.Scroll(new Vector2(wheel.Sideways, wheel.Notches));
                break;
            case InputEvent.KeyChanged { IsDown: true } down:
                Held.Add(down.Key);
                Pressed = down.Key;
                break;

            // A release whose press went to a dialog over the game is not the game's.
            case InputEvent.KeyChanged up when Held.Remove(up.Key):
                Released = up.Key;
                break;
            case InputEvent.Typed typed:
                Typed += typed.Text;
                break;
        }
    }

    private void NoteActivity() => NoteActivity(Time.UnscaledElapsed);

    /// <summary>A press made at <paramref name="time"/>, here or in another runtime, unless a later one is known.</summary>
    public void NoteActivity(double time)
    {
        if (time <= LastActivity)
            return;
        if (time - LastActivity >= Input.BusySeconds)
            BusySince = time;
        LastActivity = time;
    }
}
