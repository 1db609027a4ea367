namespace Kelm.Game.Foundation;

public sealed class EfficiencyDrop
{
    /// <summary>The change of efficiency, always negative.</summary>
    public double Value { get; init; }

    public required ManagerInfo Manager { get; init; }
}
