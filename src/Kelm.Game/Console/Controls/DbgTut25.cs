/*
 * Copies tutorial state into labels on each update, for watching it live. OnEnable looks up the
 * one step to follow, and OnUpdate only reads it and the list of active steps.
 */
namespace Kelm.Game.Console;

/// <summary>Watches the tutorial's step on transfers and status goods, and lists the active steps.</summary>
public sealed class DbgTut25 : GameBehaviour
{
    private ShowTransferAndPersonalPurchasesState? step;

    public required Label StageText { get; init; }
    public required Label ActiveText { get; init; }
    public required Label CompletedText { get; init; }
    public required Label IsProductAvailableText { get; init; }
    public required Label ActiveStatesText { get; init; }

    /// <summary>
    /// Stays null when the state found is of another type; OnUpdate then leaves that step's four
    /// labels alone.
    /// </summary>
    protected override void OnEnable() => step =
        Services.TutorialService.GetState(TutorialStateName.ShowTransferAnsPersonalPurchasesState)
            as ShowTransferAndPersonalPurchasesState;

    protected override void OnUpdate()
    {
        if (step is not null)
        {
            StageText.Text = $"stage: {step.Stage}";
            ActiveText.Text = $"active: {step.IsActive}";
            CompletedText.Text = $"completed: {step.IsCompleted}";
            IsProductAvailableText.Text = $"is product available: {step.IsProductAvailable}";
        }

        // Each name brings its own line break, so two active steps give a heading and two lines,
        // and none gives the heading alone.
        var active = Services.TutorialService.States.Where(state => state.IsActive).Select(state => $"\n{state.Name}");
        ActiveStatesText.Text = "active states:" + string.Concat(active);
    }
}
