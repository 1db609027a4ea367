namespace Kelm.Game.Data;

public interface IBankLevelReporitory : IRepository
{
    void SetFromExternalDataSource(IEnumerable<BankLevelData> levels);

    /// <summary>None for level 0, which is having no bank.</summary>
    BankLevelData? GetBankLevelData(int level);

    /// <summary>
    /// The row that a bought level runs on: its own, or the top one for a level past the top, which a longer table from
    /// the server may have sold. None for level 0.
    /// </summary>
    BankLevelData? GetLevelInForce(int level);

    /// <summary>The highest level of the table, or 0 for an empty one.</summary>
    int TopLevel { get; }

    /// <summary>A new list, by level.</summary>
    List<BankLevelData> BankLevelCollection { get; }
}
