namespace Kelm.Game.Data;

public interface IBankLevelReporitory : IRepository
{
    void SetFromExternalDataSource(IEnumerable<BankLevelData> levels);

    /// <summary>None for level 0, which is having no bank.</summary>
    BankLevelData? GetBankLevelData(int level);

    /// <summary>A new list, by level.</summary>
    List<BankLevelData> BankLevelCollection { get; }
}
