namespace Kelm.Game.Data;

public sealed class BankLevelRepository()
    : KeyedRepository<BankLevelJsonData, BankLevelData>(BankLevelData.Load, data => data.Level), IBankLevelReporitory
{
    public List<BankLevelData> BankLevelCollection => Sorted();

    public void SetFromExternalDataSource(IEnumerable<BankLevelData> levels) => Replace(levels);

    public BankLevelData? GetBankLevelData(int level) => Find(level);
}
