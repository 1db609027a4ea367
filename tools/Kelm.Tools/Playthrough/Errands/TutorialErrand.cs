/*
 * Follows the tutorial one step a turn. An open dialog has priority and is read and turned;
 * otherwise the finger of an active lesson is tapped. After either, the errand waits briefly for
 * the next step, so that the lesson goes on before other errands get a turn.
 */
namespace Kelm.Tools;

/// <summary>Reads what the presenter says and presses where her finger points.</summary>
internal sealed class TutorialErrand(Seat seat) : IErrand
{
    /// <summary>
    /// After three taps a finger is no longer seen, so one that does not react cannot hold up the
    /// player for ever.
    /// </summary>
    private const int TapsPerFinger = 3;
    private const double ReadingSeconds = 2;
    private const double PatienceSeconds = 1.6;

    /// <summary>
    /// Counts are never reset, so a finger that shows again keeps its earlier taps.
    /// </summary>
    private readonly Dictionary<TutorialFinger, int> taps = [];

    private bool IsSpeaking => seat.Game.IsOpen(ViewType.TutorialDialogView);
    private bool IsTeaching => seat.Services.TutorialService.States.Any(step => step.IsActive);

    private TutorialFinger? Finger => IsTeaching
        ? seat.Shown<TutorialFinger>(finger => finger.IsShown && taps.GetValueOrDefault(finger) < TapsPerFinger)
        : null;

    public bool Run()
    {
        if (!(IsSpeaking ? TurnPage() : FollowFinger()))
            return false;

        // The lesson often goes on in the same window, after a breath.
        seat.Game.Wait(0.6);
        seat.WaitFor(() => IsSpeaking || Finger is not null, PatienceSeconds);
        return true;
    }

    private bool TurnPage()
    {
        if (seat.Shown<TutorialDialogView>() is not { } dialog)
            return false;

        seat.Game.Wait(ReadingSeconds);
        return seat.Click(dialog.HasNextText ? dialog.NextButton : dialog.OkButton);
    }

    private bool FollowFinger()
    {
        if (Finger is not { } finger)
            return false;

        taps[finger] = taps.GetValueOrDefault(finger) + 1;
        seat.Game.Wait(0.4);
        // The finger may have gone during the wait, and its node is only read while it still
        // exists.
        if (!finger.IsDestroyed)
            seat.Game.ClickAt(finger.Node.WorldPosition);
        return true;
    }
}
