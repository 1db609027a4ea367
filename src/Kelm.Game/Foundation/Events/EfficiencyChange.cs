/*
 * Carries one manager's efficiency before and after a change to listeners.
 */
namespace Kelm.Game.Foundation;

public sealed class EfficiencyChange
{
    public double OldEfficiency { get; init; }
    public double NewEfficiency { get; init; }
    public required ManagerInfo Manager { get; init; }
}
