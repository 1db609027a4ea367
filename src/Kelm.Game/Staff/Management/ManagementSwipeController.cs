/*
 * Holds up to three pages, the current one and its neighbours, and moves them as a strip.
 * ActivateController creates the first page; OnSwipe then drags the strip, creating a neighbour
 * when it is first needed, and on release Transition slides it to a resting place. Arrive keeps
 * the page that came in and drops the others. A null container means the tab is inactive, and
 * swipes are ignored then and during a slide.
 */
using SwipeResultAction = Kelm.Game.Staff.ManagementView.SwipeResultAction;

namespace Kelm.Game.Staff;

/// <summary>Creates one tab's pages, drags them with the pointer and slides from one manager to the next.</summary>
public sealed class ManagementSwipeController : GameBehaviour
{
    public const int NoManager = -100;
    public const string LockName = "slide";

    private const float ArrowNudge = 10;
    private static readonly Vector2 PageStep = new(1080, 0);

    private IManagementView? container;
    private Node? current;
    private Node? left;
    private Node? right;
    private int managerId;
    private bool isDragStarted;

    /// <summary>Tells whether pages are sliding, in whichever tab.</summary>
    public static GameEvent<bool> TransitionStartedChanged { get; } = new();

    public required Node Parent { get; init; }
    public required Template PageTemplate { get; init; }

    public bool IsTransitionStarted { get; private set; }

    public void ActivateController(int id, IManagementView screen)
    {
        // A second activation is ignored; changing the screen or the manager takes
        // DeactivateController first.
        if (container is not null)
            return;
        container = screen;
        managerId = id;
        isDragStarted = false;
        current = CreatePage(screen, id, Vector2.Zero);
        SetTransitionStarted(false);
    }

    /// <summary>Returns the manager that was shown, or <see cref="NoManager"/> if the tab was not active.</summary>
    public int DeactivateController()
    {
        if (container is null)
            return NoManager;
        container = null;
        KeepOnly(null);
        SetTransitionStarted(false);
        return managerId;
    }

    public void MakeTransitionProgrammatically(SwipeResultAction action)
    {
        if (container is not { } screen || action is not (SwipeResultAction.MoveToRight or SwipeResultAction.MoveToLeft))
            return;
        // Ends any drag in progress, so that the release of the pointer does not start a second
        // slide.
        isDragStarted = false;
        var direction = action == SwipeResultAction.MoveToRight ? SwipeDirection.Right : SwipeDirection.Left;
        // The nudge creates the neighbour page that the slide is to bring in. MoveToRight names
        // the way the pages move, so it brings in the left neighbour.
        DragCurrentTransform(screen, direction, ArrowNudge);
        Transition(screen, action);
    }

    protected override void OnEnable() => Listen(SwipeDetector.OnSwipe, OnSwipe);

    private void OnSwipe(SwipeData swipe)
    {
        // A slide sets the page positions itself, and a drag at the same time would compete with
        // it.
        if (container is not { } screen || IsTransitionStarted)
            return;
        if (swipe.IsEnd)
        {
            if (isDragStarted)
                Transition(screen, ComputeTransitionAction(screen));
            isDragStarted = false;
        }
        else if (isDragStarted)
        {
            DragCurrentTransform(screen, swipe.Direction, swipe.HorizontalLength);
        }
        else
        {
            // The detector reports every drag, also those on a popup or a scene above this screen.
            isDragStarted = Input.NodeUnderPointer?.GetInParent<ManagementView>() is not null
                && !Services.TutorialService.IsLockedByState(LockName);
        }
    }

    private void DragCurrentTransform(IManagementView screen, SwipeDirection direction, float length)
    {
        if (current is null || direction is SwipeDirection.Up or SwipeDirection.Down)
            return;
        var toRight = direction == SwipeDirection.Right;
        // Added to the present position, so length counts as the movement since the last call, not
        // since the drag began.
        var position = current.Position + new Vector2((toRight ? length : -length) * screen.DragMult, 0);
        // A neighbour is created once and kept if the drag turns back. At the end of the row none
        // is created, yet the page still follows the pointer and returns on release.
        if (toRight && screen.HasLeftManager(managerId))
            left ??= CreatePage(screen, screen.LeftManagerId(managerId), position - PageStep);
        else if (!toRight && screen.HasRightManager(managerId))
            right ??= CreatePage(screen, screen.RightManagerId(managerId), position + PageStep);
        PlacePages(position);
    }

    private SwipeResultAction ComputeTransitionAction(IManagementView screen)
    {
        var offset = current?.Position.X ?? 0;
        if (Maths.Approximately(offset, 0))
            return SwipeResultAction.None;
        // With a TransitionDistance of 200, an offset of -250 brings in the right page if there is
        // one; -200 exactly, or no right page, returns to the centre.
        if (offset < -screen.TransitionDistance && right is not null)
            return SwipeResultAction.MoveToLeft;
        if (offset > screen.TransitionDistance && left is not null)
            return SwipeResultAction.MoveToRight;
        return SwipeResultAction.ReturnToCenter;
    }

    private void Transition(IManagementView screen, SwipeResultAction action)
    {
        if (current is not { } page || action == SwipeResultAction.None)
            return;
        var target = action switch
        {
            SwipeResultAction.MoveToRight => PageStep.X,
            SwipeResultAction.MoveToLeft => -PageStep.X,
            _ => 0,
        };
        SetTransitionStarted(true);
        // The speed is constant, so the time depends on the distance left: from 280 to 1080 at
        // 4000 units per second takes 0.2 s.
        var seconds = Math.Abs(target - page.Position.X) / screen.TransitionSpeed;
        page.TweenValue(page.Position.X, target, seconds, x => PlacePages(new(x, 0)), onEnd: () => Arrive(screen, action));
    }

    private void Arrive(IManagementView screen, SwipeResultAction action)
    {
        // After a return to the centre the neighbours stay, ready for the next drag.
        if (action != SwipeResultAction.ReturnToCenter)
        {
            var cameFromRight = action == SwipeResultAction.MoveToLeft;
            // The neighbour is already in the centre, because PlacePages has moved it along one
            // step away from the current page.
            KeepOnly(cameFromRight ? right : left);
            managerId = cameFromRight ? screen.RightManagerId(managerId) : screen.LeftManagerId(managerId);
            // The screen learns of the new manager before the end of the slide is announced, so
            // listeners to that event find it up to date.
            screen.OnTransitionCompletedIn(managerId);
        }

        SetTransitionStarted(false);
    }

    /// <summary>
    /// Null drops all the pages, as deactivation needs.
    /// </summary>
    private void KeepOnly(Node? kept)
    {
        foreach (var page in (ReadOnlySpan<Node?>)[current, left, right])
        {
            if (page is null || page == kept)
                continue;

            // Destroying waits for the frame's end; until then the page must neither slide nor be found.
            page.SetActive(false);
            page.Destroy();
        }

        (current, left, right) = (kept, null, null);
    }

    private void PlacePages(Vector2 position)
    {
        // The current page leads and the others sit one step of 1080 to either side, so a single
        // position describes the whole strip.
        current?.Position = position;
        left?.Position = position - PageStep;
        right?.Position = position + PageStep;
    }

    private Node CreatePage(IManagementView screen, int id, Vector2 position)
    {
        var page = PageTemplate.Instantiate(Parent);
        page.Position = position;
        // Puts the new page first among the parent's children, ahead of those already there.
        page.SiblingIndex = 0;
        screen.InitializeView(page, id);
        return page;
    }

    /// <summary>
    /// The event is raised on each call, even if the value is unchanged, such as the false sent on
    /// activation.
    /// </summary>
    private void SetTransitionStarted(bool value)
    {
        IsTransitionStarted = value;
        TransitionStartedChanged.Raise(value);
    }
}
