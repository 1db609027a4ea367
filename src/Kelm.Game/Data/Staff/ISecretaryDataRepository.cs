/*
 * Finds secretary settings by planet, or takes a whole new set.
 */
namespace Kelm.Game.Data;

public interface ISecretaryDataRepository : IRepository
{
    void SetFromExternalDataSource(IEnumerable<SecretaryData> secretaries);

    SecretaryData? GetSecretaryData(PlanetId planetId);

    int Count { get; }
}
