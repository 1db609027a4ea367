/*
 * Keys secretary settings by planet id. Lookups unwrap the number from PlanetId and give null for
 * a planet without a record.
 */
namespace Kelm.Game.Data;

public sealed class SecretaryDataRepository()
    : KeyedRepository<SecretaryJsonData, SecretaryData>(SecretaryData.Load, data => data.PlanetId), ISecretaryDataRepository
{
    public void SetFromExternalDataSource(IEnumerable<SecretaryData> secretaries) => Replace(secretaries);

    public SecretaryData? GetSecretaryData(PlanetId planetId) => Find(planetId.Id);
}
