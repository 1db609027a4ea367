/*
 * Pairs a module's id with its changing state, and looks up its price, planet and names in the
 * resource tables by that id on each access, so the tables must be loaded before those are read. A
 * saved module is restored through the second constructor without an event; later changes go
 * through SetState, which announces them.
 */
namespace Kelm.Game.Economy;

public sealed class ShipModuleInfo(int id) : GameElement
{
    public ShipModuleInfo(ShipModuleSave save)
        : this(save.id)
    {
        State = save.state;
        OpenTime = save.openTime;
    }

    public int Id { get; } = id;
    public ShipModuleState State { get; private set; }

    /// <summary>When the module was bought, in server seconds; 0 before.</summary>
    public int OpenTime { get; private set; }

    public ShipModuleData Data => Services.ResourceService.ShipModuleRepository.GetModule(Id)
        ?? throw new InvalidOperationException($"The balance tables have no ship module {Id}.");

    public Currency Cost => Data.Currency ?? throw new InvalidOperationException($"Ship module {Id} has no price.");
    public double Price => Cost.Value;
    public CurrencyType CurrencyType => Cost.Type;
    public ModuleNameData? NameData => Services.ResourceService.ModuleNameRepository.GetModuleNameData(Id);
    public string LocalizedName => NameData?.name.GetLocalizedString() ?? "";

    /// <summary>Names the planet on which the module goes on sale.</summary>
    public string RequirementText => string.Format(
        "fmt_module_requirement".GetLocalizedString(), Services.PlanetService.GetPlanet(Data.PlanetId)?.LocalizedName);

    public void SetState(ShipModuleState newState)
    {
        // Setting the current state again raises no event and keeps the first OpenTime.
        if (State == newState)
            return;
        // Stamped before the event, so that listeners already read the new time and state.
        if (newState == ShipModuleState.Opened)
            OpenTime = Services.TimeService.UnixTimeInt;
        var old = State;
        State = newState;
        GameEvents.OnShipModuleStateChanged(old, newState, this);
    }

    public ShipModuleSave GetSave() => new() { id = Id, openTime = OpenTime, state = State };
}
