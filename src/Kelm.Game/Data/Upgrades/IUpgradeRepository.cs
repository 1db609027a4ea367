namespace Kelm.Game.Data;

public interface IUpgradeRepository : IRepository
{
    /// <summary>A new list, by id.</summary>
    List<UpgradeData> UpgradeList { get; }

    int Count { get; }
}
