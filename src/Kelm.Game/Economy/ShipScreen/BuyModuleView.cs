/*
 * Runs the shipyard window: swipes and dots choose a module, ShowModule marks its dot and hands it
 * to the page, and a finished ship swaps the page and dots for the completed view. A swipe passes
 * through two steps. OnSwipe drags one part along while the finger moves and, at the end, stores
 * an action; a later OnUpdate turns that action into a page and clears it. Both steps start from
 * the page in currentModuleId.
 */
using SwipeResultAction = Kelm.Game.Staff.ManagementView.SwipeResultAction;

namespace Kelm.Game.Economy;

/// <summary>The shipyard: one page for each module, turned by swipe or by dot, until the ship is complete.</summary>
public sealed class BuyModuleView : TypedViewWithCloseButton
{
    public const int MinModuleId = 0;
    /// <summary>
    /// Paging steps by one through 0 to 5, and ShipArt derives its module count of 6 from this.
    /// </summary>
    public const int MaxModuleId = 5;

    private const float CloseSeconds = 0.15f;

    private bool isSwipeEnabled = true;
    /// <summary>
    /// Start of the swipe under way; null between swipes.
    /// </summary>
    private float? swipeStartX;
    private SwipeResultAction currentSwipeAction;
    private int currentModuleId;

    public required IReadOnlyList<ModuleDot> Dots { get; init; }
    public required SingleModuleView ModuleView { get; init; }
    public required CompletedModulesView CompletedView { get; init; }
    public Sprite? DarkDot { get; init; }
    public Sprite? LightDot { get; init; }

    /// <summary>How far a swipe must go to turn the page.</summary>
    public float SwipeDistance { get; init; } = 300;

    public override ViewType Type => ViewType.BuyModuleView;
    public override bool IsModal => true;
    public override int ViewDepth => 10;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        // Sets isSwipeEnabled, which the next step reads, so it must run first.
        UpdateCompletedState();
        if (isSwipeEnabled)
            ShowModule(data?.UserData is int module ? module : MinModuleId);

        CloseButton.SetListener(() => Close(CloseSeconds));
    }

    /// <summary>Turns to a module's page. An id without a module leaves the page as it is.</summary>
    public void ShowModule(int moduleId)
    {
        if (Services.Modules.GetModule(moduleId) is not { } module)
            return;
        currentModuleId = moduleId;
        EnableDot(moduleId);
        ModuleView.Setup(module);
    }

    protected override void OnEnable()
    {
        Listen(SwipeDetector.OnSwipe, OnSwipe);
        Listen(GameEvents.ShipModuleStateChanged, (_, _, _) => UpdateCompletedState());
    }

    protected override void OnUpdate()
    {
        if (!isSwipeEnabled || swipeStartX is not null || currentSwipeAction == SwipeResultAction.None)
            return;

        // ReturnToCenter gives step 0, which shows the same page again and so slides a
        // half-dragged part back.
        var step = currentSwipeAction switch
        {
            SwipeResultAction.MoveToLeft => 1,
            SwipeResultAction.MoveToRight => -1,
            _ => 0,
        };
        currentSwipeAction = SwipeResultAction.None;
        ShowModule(Math.Clamp(currentModuleId + step, MinModuleId, MaxModuleId));
    }

    private void UpdateCompletedState()
    {
        isSwipeEnabled = !Services.Modules.IsAllModulesOpened;
        ModuleView.ToggleActivity(isSwipeEnabled);
        CompletedView.ToggleActivity(!isSwipeEnabled);
        foreach (var dot in Dots)
            dot.ToggleActivity(isSwipeEnabled);
    }

    private void EnableDot(int index)
    {
        foreach (var dot in Dots)
        {
            if (dot.ModuleId == index)
                dot.Select();
            else
                dot.Unselect();
            dot.Image.OverrideSprite = dot.IsSelected ? LightDot : DarkDot;
        }
    }

    private void OnSwipe(SwipeData swipe)
    {
        if (!isSwipeEnabled)
            return;
        if (swipeStartX is not { } startX)
        {
            swipeStartX = swipe.IsEnd ? null : swipe.StartPosition.X;
            return;
        }

        var distance = swipe.EndPosition.X - startX;
        if (swipe.IsEnd)
        {
            swipeStartX = null;
            // With the default 300, a distance of 350 goes back a page, -350 goes forward and
            // exactly 300 stays.
            currentSwipeAction = distance > SwipeDistance ? SwipeResultAction.MoveToRight
                : distance < -SwipeDistance ? SwipeResultAction.MoveToLeft
                : SwipeResultAction.ReturnToCenter;
        }
        else if (distance != 0)
        {
            var progress = Maths.Clamp01(MathF.Abs(distance) / (Screen.Width / 2));
            // A positive distance pulls the current part out; a negative one brings the next part
            // in. On the last page the next id is 6, which no part has, so nothing moves.
            ModuleView.LerpPart(distance > 0 ? currentModuleId : currentModuleId + 1, progress);
        }
    }
}
