namespace Kelm.Game.Data;

public interface ICoinUpgradeRepository : IRepository
{
    /// <summary>A new list, by id.</summary>
    List<KelmCoinUpgradeData> UpgradeList { get; }

    KelmCoinUpgradeData? GetData(int id);
}
