namespace Kelm.Engine;

/// <summary>
/// This frame's pointer and keys. Events queue up and a frame takes at most one press or release, so none is lost.
/// </summary>
public static class Input
{
    /// <summary>
    /// How long after a press, a key, a turn of the wheel or a move of the pointer the player still counts as busy: well
    /// over the gap between two presses of a player at one a second, so that what comes by itself never meets such a press.
    /// </summary>
    public const double BusySeconds = 2;

    /// <summary>How close together the two presses of a double click come, as the usual systems take them.</summary>
    public const double DoubleClickSeconds = 0.5;

    private static readonly RunLocal<InputState> Current = new(() => new InputState());

    public static Vector2 PointerPosition => State.Pointer.Position;

    /// <summary>The one touch, from the frame the button goes down to the frame it comes up; else null.</summary>
    public static Touch? Touch => State.Touch;

    public static string TypedText => State.Typed;

    /// <summary>The topmost node under the pointer that takes or blocks it.</summary>
    public static Node? NodeUnderPointer => HitTest.At(PointerPosition);

    /// <summary>The control that was pressed last, until something else is.</summary>
    public static Selectable? Selected
    {
        get => State.Pointer.Selected is { IsLive: true } selected ? selected : null;
        set => State.Pointer.Selected = value;
    }

    /// <summary>Whether the host should show a hand.</summary>
    public static bool IsOverControl => State.Pointer.IsOverControl;

    public static bool HasPendingEvents => State.Queue.Count > 0;

    /// <summary>
    /// Whether the code running now answers the player: a click, a button pressed by a key or by code, or what one of them
    /// put off. What opens otherwise opened by itself.
    /// </summary>
    public static bool IsAnswering => State.Answers > 0;

    /// <summary>
    /// Whether the player pressed, turned the wheel or moved the pointer within <see cref="BusySeconds"/>: the one gate that
    /// all that would come by itself waits at, for as long as the player keeps at it.
    /// </summary>
    public static bool IsBusy => Time.UnscaledElapsed - State.LastActivity < BusySeconds;

    /// <summary>Where the pointer was last pressed, and how long ago.</summary>
    public static PressTrail LastPress => State.Pointer.Trail;

    private static InputState State => Current.Value;

    /// <summary>
    /// Whether the hand has rested since <paramref name="time"/> (on the unscaled clock): the spell of presses and moves
    /// under way began after it, or none is.
    /// </summary>
    public static bool HasRestedSince(double time) => !IsBusy || State.BusySince > time;

    /// <summary>
    /// Takes the press that another runtime last saw as this one's last, so that the second click of a double click that
    /// closed or opened a window there does not press what it finds here, and the hand counts as busy from it.
    /// </summary>
    public static void Follow(PressTrail press)
    {
        State.Pointer.Follow(press);
        State.NoteActivity(Time.UnscaledElapsed - press.Age);
    }

    public static bool IsHeld(Key key) => State.Held.Contains(key);

    public static bool WasPressed(Key key) => State.Pressed == key;

    public static bool WasReleased(Key key) => State.Released == key;

    /// <summary>Input sent to a paused game is dropped.</summary>
    public static void Send(InputEvent input)
    {
        if (!Runtime.Current.IsPaused)
            State.Queue.Enqueue((input, Time.Frame));
    }

    /// <summary>Runs what follows as an answer to the player, when <paramref name="isAnswer"/>: a step that a press put off.</summary>
    public static AnswerScope Answering(bool isAnswer = true) => new(isAnswer ? State : null);

    internal static void BeginFrame() => State.BeginFrame();

    /// <summary>Whether a press of the pointer sent before frame <paramref name="frame"/> is still to be taken, held or clicking.</summary>
    internal static bool HasPressSentBefore(long frame) => State.HasPressSentBefore(frame);

    /// <summary>Drops waiting events and lets go of whatever is held, without a click.</summary>
    public static void Cancel() => State.Cancel();
}
