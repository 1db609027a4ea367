/*
 * Keeps the bank levels keyed by level number and answers lookups from that table.
 */
namespace Kelm.Game.Data;

public sealed class BankLevelRepository()
    : KeyedRepository<BankLevelJsonData, BankLevelData>(BankLevelData.Load, data => data.Level), IBankLevelReporitory
{
    public List<BankLevelData> BankLevelCollection => Sorted();

    /// <summary>
    /// The count is checked first because Max throws on an empty sequence.
    /// </summary>
    public int TopLevel => Count == 0 ? 0 : Records.Keys.Max();

    public void SetFromExternalDataSource(IEnumerable<BankLevelData> levels) => Replace(levels);

    public BankLevelData? GetBankLevelData(int level) => Find(level);

    /// <summary>
    /// With a top of 10, level 12 gets row 10, while a gap below the top gives null.
    /// </summary>
    public BankLevelData? GetLevelInForce(int level) =>
        Find(level) ?? (level > TopLevel && TopLevel > 0 ? Find(TopLevel) : null);
}
