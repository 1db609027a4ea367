/*
 * Keeps one page at rest around x = 0 and builds its neighbours, one ScreenSize to either side,
 * only when a swipe or a call to MoveLeft or MoveRight begins. During a swipe HandleSwipe drags
 * the pages while Update waits; the end of the swipe picks a CurrentAction, which Update then
 * carries out frame by frame. On arrival the neighbour that came in becomes CurrentView, and the
 * other pages go back to the pool. Setup has to come first, since without a pool no side pages can
 * be made.
 */
namespace Kelm.Game.Views;

/// <summary>
/// A three-page carousel. Its owner forwards swipes to <see cref="HandleSwipe"/> and calls <see cref="Update"/> every frame.
/// </summary>
public sealed class SwipeViewManager<TData, TView> where TView : Component
{
    private SwipeObjectCache? pool;
    private TView? left;
    private TView? right;

    public float SwipeDistance { get; set; } = 100;
    public float SwipeSpeed { get; set; } = 2000;

    /// <summary>The share of the finger's movement that the pages follow.</summary>
    public float SwipeMult { get; set; } = 0.5f;

    public float ScreenSize { get; set; } = 1080;
    public float StopThreshold { get; set; } = 70;

    public required Func<TData, bool> HasLeft { get; init; }
    public required Func<TData, bool> HasRight { get; init; }
    public required Func<TData, TData> LeftData { get; init; }
    public required Func<TData, TData> RightData { get; init; }
    public Action<TData, TView>? SetupView { get; init; }

    /// <summary>Called whenever the side pages have been built.</summary>
    public Action? TransitionAction { get; init; }

    /// <summary>Called when the right neighbour takes over from a page that had both neighbours.</summary>
    public Action<TView>? ActiveViewChanged { get; init; }

    public TData CurrentData { get; private set; } = default!;
    public TView? CurrentView { get; private set; }
    public SwipeAction CurrentAction { get; private set; }
    public bool IsSwiped { get; private set; }
    public bool IsMoving => CurrentAction != SwipeAction.None;
    public bool IsAllowMoveRight => !IsMoving && !IsSwiped && HasLeft(CurrentData);
    public bool IsAllowMoveLeft => !IsMoving && !IsSwiped && HasRight(CurrentData);

    public void Setup(Node layout, Template pageTemplate, TData currentData, TView currentView)
    {
        // The pool is made on the first call only, so a layout or template passed later has no
        // effect.
        pool ??= new SwipeObjectCache(layout, pageTemplate);
        Resetup(currentData, currentView);
    }

    public void Resetup(TData data, TView view)
    {
        CurrentData = data;
        CurrentView = view;
        SetupView?.Invoke(data, view);
    }

    public void ClearCache() => pool?.Clear();

    public void HandleSwipe(SwipeData data)
    {
        if (CurrentView is null)
            return;
        if (data.IsEnd)
        {
            IsSwiped = false;
            var x = CurrentView.Node.Position.X;
            // With the default SwipeDistance of 100, x = -150 goes on to the right neighbour if
            // one was built; x = -100, or a missing neighbour, sends the page back to the centre.
            CurrentAction = x < -SwipeDistance && right is not null ? SwipeAction.MoveToLeft
                : x > SwipeDistance && left is not null ? SwipeAction.MoveToRight
                : SwipeAction.ReturnToCenter;
        }
        else if (!IsSwiped)
        {
            // The first event of a swipe only builds the pages, and its length is not applied. It
            // may interrupt a slide: IsSwiped then holds Update back until the end of the swipe
            // picks a new action.
            ConstructSwipeObjects();
            IsSwiped = true;
        }
        else if (data.Direction is SwipeDirection.Left or SwipeDirection.Right)
            MovePages((data.Direction == SwipeDirection.Right ? 1 : -1) * data.HorizontalLength * SwipeMult);
    }

    /// <summary>Slides the pages to the right, which brings the left neighbour in.</summary>
    public void MoveRight()
    {
        if (!IsAllowMoveRight)
            return;
        ConstructSwipeObjects();
        CurrentAction = SwipeAction.MoveToRight;
        Log.Info("swipe manager -> move right...");
    }

    /// <summary>Slides the pages to the left, which brings the right neighbour in.</summary>
    public void MoveLeft()
    {
        if (!IsAllowMoveLeft)
            return;
        ConstructSwipeObjects();
        CurrentAction = SwipeAction.MoveToLeft;
        Log.Info("swipe manager -> move left");
    }

    public void Update()
    {
        if (IsSwiped || !IsMoving || CurrentView is null)
            return;
        var target = CurrentAction switch
        {
            SwipeAction.MoveToLeft => -ScreenSize,
            SwipeAction.MoveToRight => ScreenSize,
            _ => 0,
        };
        var rest = target - CurrentView.Node.Position.X;
        var step = SwipeSpeed * Time.Delta;
        // Covers the whole rest at once when less than StopThreshold would remain after this step.
        // At the defaults, a frame of 0.02 s gives a step of 40, so any rest below 110 is closed
        // in one go.
        var arrives = MathF.Abs(rest) - step < StopThreshold;
        MovePages(arrives ? rest : MathF.Sign(rest) * step);
        if (arrives)
            FinishAction(CurrentView);
    }

    private void ConstructSwipeObjects()
    {
        // Pages left from an interrupted slide are returned first, or the assignments below would
        // lose them to the pool.
        ParkSidePages();
        if (HasLeft(CurrentData))
            left = TakePage(LeftData(CurrentData), -ScreenSize);
        if (HasRight(CurrentData))
            right = TakePage(RightData(CurrentData), ScreenSize);
        TransitionAction?.Invoke();
    }

    private TView? TakePage(TData data, float offset)
    {
        if (CurrentView is null || pool?.PopObject().Get<TView>() is not { } page)
            return null;
        SetupView?.Invoke(data, page);
        // Measured from the current page and not from zero, so the neighbours line up even when it
        // stands off centre.
        page.Node.Position = CurrentView.Node.Position + new Vector2(offset, 0);
        return page;
    }

    private void MovePages(float distance)
    {
        foreach (var page in (ReadOnlySpan<TView?>)[left, CurrentView, right])
            page?.Node.Position += new Vector2(distance, 0);
    }

    private void FinishAction(TView middle)
    {
        var action = CurrentAction;
        // Reset before the callbacks below run, so that they already see IsMoving as false.
        CurrentAction = SwipeAction.None;
        if (action == SwipeAction.MoveToLeft && right is { } next)
        {
            // The outgoing page takes the slot of the one replacing it, so that ParkSidePages
            // pools the old page and not the new current one.
            right = middle;
            Resetup(RightData(CurrentData), next);
            if (left is not null)
                ActiveViewChanged?.Invoke(next);
        }
        else if (action == SwipeAction.MoveToRight && left is { } previous)
        {
            left = middle;
            Resetup(LeftData(CurrentData), previous);
        }

        ParkSidePages();
    }

    private void ParkSidePages()
    {
        if (left is not null)
            pool?.PushObject(left.Node);
        if (right is not null)
            pool?.PushObject(right.Node);
        // Emptied so that a second call cannot push a page twice, which would let the pool hand it
        // out for both sides.
        left = right = null;
    }
}

public enum SwipeAction
{
    None,
    ReturnToCenter,
    MoveToRight,
    MoveToLeft,
}
