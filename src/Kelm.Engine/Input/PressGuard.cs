namespace Kelm.Engine;

/// <summary>
/// Keeps from the controls within its node the presses that the player cannot have meant for them: one that began before
/// the node was drawn, and, when the node came up by itself rather than in answer to the player, any in its first moments.
/// Those of its first moments go to what lies beneath, which the player was aiming at, as if the node were not there yet;
/// a cover, such as a loading screen, keeps them from what it covers.
/// </summary>
public sealed class PressGuard : Component
{
    /// <summary>How long a node that came up by itself takes no press: its show, and time to see it.</summary>
    public const double UnaskedSeconds = 0.5;

    private long shownInFrame;
    private double opensAt;

    /// <summary>What it lies over is going away, so a press meant for that does nothing.</summary>
    public bool IsCover { get; set; }

    /// <summary>A part of the screen, such as its bar, rather than a window over it: it never comes up unasked.</summary>
    public bool IsScreenPart { get; init; }

    /// <summary>While true, nothing within takes a press.</summary>
    public bool IsShut => IsLive && Time.UnscaledElapsed < opensAt;

    /// <summary>While true, the pointer passes through the node to what lies beneath.</summary>
    public bool LetsThrough => IsShut && !IsCover;

    /// <summary>
    /// While true, what lies beneath stays as the player saw it: the pointer passes through, or a press sent before the node
    /// was drawn, which goes beneath however late it is taken, is still to be taken or is held.
    /// </summary>
    public bool MayLetThrough => LetsThrough || (IsLive && !IsAsked && !IsCover && Input.HasPressSentBefore(shownInFrame));

    private bool IsAsked => opensAt == double.NegativeInfinity;

    /// <summary>
    /// Whether a press that was sent after frame <paramref name="sentAfter"/> passes through to what lies beneath: one in
    /// the first moments, or one sent before the node was drawn, of a node that came up by itself.
    /// </summary>
    internal bool LetsThroughPress(long sentAfter) => LetsThrough || (IsLive && !IsAsked && !IsCover && sentAfter < shownInFrame);

    /// <summary>Whether a press that was sent after frame <paramref name="sentAfter"/> must not reach what is within.</summary>
    internal bool Refuses(long sentAfter) => (IsShut && IsCover) || (sentAfter < shownInFrame && (IsAsked || IsCover));

    protected override void OnEnable()
    {
        // A press sent after this frame was sent after it was drawn.
        shownInFrame = Time.Frame;
        opensAt = Input.IsAnswering || IsScreenPart ? double.NegativeInfinity : Time.UnscaledElapsed + UnaskedSeconds;
    }
}
