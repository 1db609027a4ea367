namespace Kelm.Game.Economy;

public sealed class ShipModuleSave
{
    public int id;
    public int openTime;
    public ShipModuleState state;
}
