/*
 * Switches one slot between its three tiles as the generator's state changes. OnEnable subscribes
 * and then applies the present state; later changes reach UpdateState through the event, filtered
 * by GeneratorId. UpdateState shows the fitting tile and calls its Setup, which for a planet's
 * business can change the state again and so re-enter UpdateState.
 */
namespace Kelm.Game.MainScreen;

/// <summary>One generator's place in the list: shows the one of its three tiles that fits the generator's state.</summary>
public sealed class PlanetGeneratorView : GameBehaviour
{
    public required int GeneratorId { get; init; }
    public required UnlockedGeneratorView UnlockedView { get; init; }
    public required LockedGeneratorView LockedView { get; init; }
    public required ResearchGeneratorView ResearchView { get; init; }

    public void UpdateState(GeneratorInfo generator)
    {
        switch (generator.State)
        {
            case GeneratorState.Unknown:
                ShowOnly(null);
                Log.Info($"unknown state at generator => {GeneratorId}, deactivate all");
                break;
            // In each case the tile is shown before its Setup, and nothing follows Setup. A
            // planet's business may go from researchable to active inside these calls, and showing
            // the tile afterwards would bring an outdated one back over the newer.
            case GeneratorState.Active:
                ShowOnly(UnlockedView);
                UnlockedView.Setup(GeneratorId);
                break;
            case GeneratorState.Unlockable or GeneratorState.Locked:
                ShowOnly(LockedView);
                LockedView.Setup(GeneratorId);
                break;
            case GeneratorState.Researchable:
                ShowOnly(ResearchView);
                ResearchView.Setup(GeneratorId);
                break;
        }
    }

    protected override void OnEnable()
    {
        // First, because a planet's business goes through several states inside the call below.
        Listen(GameEvents.GeneratorStateChanged, (_, _, changed) =>
        {
            if (changed.GeneratorId == GeneratorId)
                UpdateState(changed);
        });
        UpdateState(GenerationService.GetGetenerator(GeneratorId));
    }

    private void ShowOnly(Component? shown)
    {
        // The other tiles go first, so two are not up together.
        foreach (var tile in (ReadOnlySpan<Component>)[UnlockedView, LockedView, ResearchView])
        {
            if (tile != shown)
                tile.Deactivate();
        }

        shown.Activate();
    }
}
