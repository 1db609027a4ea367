/*
 * Turns raw name rows into StatusNameData records keyed by status, for GetStatusName to find.
 */
namespace Kelm.Game.Data;

public sealed class StatusNameRepository()
    : KeyedRepository<StatusNameJsonData, StatusNameData>(row => new(row.status, row.name), data => data.Status),
        IStatusNameRepository
{
    public StatusNameData? GetStatusName(int status) => Find(status);
}
