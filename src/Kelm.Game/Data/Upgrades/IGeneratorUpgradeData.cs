namespace Kelm.Game.Data;

public interface IGeneratorUpgradeData
{
    /// <summary>The generator that the upgrade acts on; negative for all of them.</summary>
    int GeneratorId { get; }
}
