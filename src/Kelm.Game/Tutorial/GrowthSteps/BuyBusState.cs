/*
 * Leads the player through researching the bus and then unlocking it. The dialog at entry is
 * followed by a finger on the research button, the research event moves the finger to the unlock
 * button, and a change in the bus units completes the step.
 */
namespace Kelm.Game.Tutorial;

public sealed class BuyBusState : TutorialState
{
    private const string ResearchButton = "research_bus";
    private const string UnlockButton = "unlock_bus";

    public override TutorialStateName Name => TutorialStateName.BuyBus;

    protected override bool IsLearned => GenerationSrv.IsResearched(KelmConst.BusId);

    /// <summary>
    /// False when the bus has no local data or no research price on the current planet. Otherwise
    /// the coins must reach the price: at a price of 10, 10 coins pass and 9 do not.
    /// </summary>
    private static bool CanPayResearch =>
        Services.ResourceService.GeneratorLocalData.GetLocalData(KelmConst.BusId) is { } bus
        && bus.GetResearchPrice(Services.PlanetService.CurrentPlanet.Id).TryGet(out var research)
        && Services.PlayerService.Coins >= research.price;

    /// <summary>
    /// Research costs coins and unlocking costs company cash, so both are tested before entry: the
    /// player can then go from one to the other without having to earn in between.
    /// </summary>
    public override bool IsValid() =>
        IsDone(TutorialStateName.BuyTaxi)
        && Services.TransportService.HasUnits(KelmConst.TaxiId)
        && CanPayResearch
        && Services.PlayerService.CompanyCash.Value >= GenerationSrv.GetGeneratorUnlockPrice(KelmConst.BusId);

    protected override void OnEnter() =>
        ShowTutorialDialog(() => Finger(ResearchButton, tooltip: new("lbl_tut_17", -705, -47, 1.34f)), "lbl_tut_16");

    protected override void OnEvent(TutorialEventData data)
    {
        if (data is (TutorialEventName.GeneratorResearched, GeneratorInfo { GeneratorId: KelmConst.BusId }))
        {
            RemoveFinger(ResearchButton);
            Finger(UnlockButton, tooltip: new("lbl_tut_18", -705, -47, 1.34f));
        }
        else if (data.ChangedUnitsOf(KelmConst.BusId) is not null)
        {
            RemoveFinger(UnlockButton);
            CompleteSelf();
        }
    }
}
