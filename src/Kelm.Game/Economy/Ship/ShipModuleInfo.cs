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

    public void SetState(ShipModuleState newState)
    {
        if (State == newState)
            return;
        if (newState == ShipModuleState.Opened)
            OpenTime = Services.TimeService.UnixTimeInt;
        GameEvents.OnShipModuleStateChanged(State, State = newState, this);
    }

    public ShipModuleSave GetSave() => new() { id = Id, openTime = OpenTime, state = State };
}
