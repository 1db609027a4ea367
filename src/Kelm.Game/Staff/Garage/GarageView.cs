/*
 * Ties the garage page to one generator. The overrides answer CrewPage's questions about count,
 * price and purchase from the mechanic service, while the fleet texts are filled at Setup and
 * refreshed on unit events. The counter and the temporary-mechanic panel listen for their own
 * events and need only be set up here.
 */
namespace Kelm.Game.Staff;

/// <summary>The garage page: broken units, permanent and temporary mechanics.</summary>
public sealed class GarageView : CrewPage
{
    public required Label BrokenTransportCountText { get; init; }
    public required Label IncomeText { get; init; }
    public required Label SpeedUpRepairx2Text { get; init; }
    public required Image Vehicle { get; init; }
    public required CountOfBrokenUnitsText Counter { get; init; }
    public required TempMechanicView TempMechanicView { get; init; }

    protected override SoundName BoughtSound => SoundName.BuyCoins;

    private IMechanicService Mechanics => Services.MechanicService;

    public override void Setup(int managerId)
    {
        base.Setup(managerId);
        TempMechanicView.Setup(GenerationService.GetGetenerator(managerId));
        Counter.Setup(managerId);
        // UpdateFleet ignores ids other than Manager's, so it has to come after base.Setup.
        UpdateFleet(managerId);
        SpeedUpRepairx2Text.Text = "fmt_speed_up_x2".GetLocalizedString().Format(StaffPalette.Times, StaffPalette.Two);
        Vehicle.Sprite = WorldArt.Icon(managerId);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameEvents.MechanicAdded, mechanic => UpdateCrew(mechanic.Id));
        Listen(GameEvents.GeneratorUnitsCountChanged, units => UpdateFleet(units.GeneratorId));
    }

    protected override int GetCount(int managerId) => Mechanics.GetMechanicCount(managerId);

    protected override int GetPrice(int managerId) => Mechanics.GetNextMechanicPrice(managerId);

    protected override bool IsAllowBuy(int managerId, out KelmError error) => Mechanics.IsAllowBuyMechanic(managerId, out error);

    protected override KelmError Recruit(int managerId) => Mechanics.BuyMechanic(managerId);

    protected override void OnRefused() => Log.Error("some error");

    protected override void SetupFigure(Node figure, int managerId)
    {
        // Without a crew the figure gets no worker, and StaffFigure then skips its updates.
        // Require relies on the figure template carrying ConstMechanicAnimObject.
        if (Mechanics.GetMechanic(managerId) is { } crew)
            figure.Require<ConstMechanicAnimObject>().Setup(crew);
    }

    private void UpdateFleet(int changedId)
    {
        // Manager and generator share one id. Events for other generators stop here, as does one
        // that comes while Manager is null.
        if (changedId != Manager?.Id)
            return;
        // Read once and passed on, so the repair text and the income text agree on whether
        // something is broken.
        var broken = Services.TransportService.GetUnitBrokenedCount(changedId);
        UpdateBrokenedCountText(broken);
        UpdateIncomeText(changedId, broken);
    }

    private void UpdateBrokenedCountText(int broken) =>
        BrokenTransportCountText.Text = broken > 0
            ? "fmt_need_repair_count".GetLocalizedString().Format($"{broken}".Colored(ConsoleTextColor.Red))
            : "all_transport_repaired".GetLocalizedString();

    /// <summary>
    /// Only the wording depends on the broken units: 0 picks the normal-profit text and 1 the
    /// income-drop text, both filled with the same described rate.
    /// </summary>
    private void UpdateIncomeText(int generatorId, int broken) =>
        IncomeText.Text = LocalizationObj.GetString(broken > 0 ? "fmt_income_drop" : "fmt_your_profit_normal")
            .Format(ProfitRate.Describe(Services, generatorId).Colored(StaffPalette.Figure));
}
