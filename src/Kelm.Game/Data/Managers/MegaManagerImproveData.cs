namespace Kelm.Game.Data;

/// <summary>What the top level of a track adds besides its own increment.</summary>
public sealed record MegaManagerImproveData(float EfficiencyIncrement, float RollbackIncrement)
{
    public override string ToString() =>
        $"Efficiency Increment => {EfficiencyIncrement}, Rollback Increment => {RollbackIncrement}";
}
