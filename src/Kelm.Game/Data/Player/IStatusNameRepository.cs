/*
 * Finds the name record of a status level, or null.
 */
namespace Kelm.Game.Data;

public interface IStatusNameRepository : IRepository
{
    StatusNameData? GetStatusName(int status);
}
