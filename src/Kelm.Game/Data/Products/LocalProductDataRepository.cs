/*
 * Keeps the raw rows unconverted, keyed by their id, and exposes the base's Records.
 */
namespace Kelm.Game.Data;

public sealed class LocalProductDataRepository()
    : KeyedRepository<LocalProductJsonData, LocalProductJsonData>(row => row, row => row.id), ILocalProductDataRepository
{
    public IReadOnlyDictionary<int, LocalProductJsonData> Products => Records;
}
