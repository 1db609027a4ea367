/*
 * Gives read-only access to local product rows by id.
 */
namespace Kelm.Game.Data;

public interface ILocalProductDataRepository : IRepository
{
    IReadOnlyDictionary<int, LocalProductJsonData> Products { get; }
}
