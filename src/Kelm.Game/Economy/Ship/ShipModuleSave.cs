/*
 * Holds one module's saved fields; its check limits only the state.
 */
namespace Kelm.Game.Economy;

public sealed class ShipModuleSave : IRecordCheck
{
    public int id;
    public int openTime;
    public ShipModuleState state;

    public void Limit(RecordLimits limits) => limits.Defined(ref state, "lbl_value_module");
}
