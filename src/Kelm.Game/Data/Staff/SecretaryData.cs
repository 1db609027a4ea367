/*
 * Holds one planet's secretary settings in two shapes: SecretaryJsonData is the row as read from
 * the table file, and SecretaryData is the read-only record that Load makes of it. AuditorSpeed is
 * worked out on each read; 5 reports per 10 seconds give 0.5, where whole-number division would
 * give 0.
 */
namespace Kelm.Game.Data;

/// <summary>Paperwork on one planet. Prices are in coins, but <paramref name="AuditCashPrice"/> counts units.</summary>
public sealed record SecretaryData(
    int PlanetId,
    int PriceForFirstSecretary,
    int PriceIncreasingForNextSecretary,
    int ReportCountPerSecretary,
    float FatigueOfEfficiency,
    int ReportCountProcessedPer10Seconds,
    double AuditCashPrice)
{
    /// <summary>Reports that an auditor works off in a second.</summary>
    public float AuditorSpeed => ReportCountProcessedPer10Seconds / 10f;

    /// <summary>
    /// Arguments go by position, and the first four are whole numbers, so the compiler would not
    /// notice two of them swapped. Keep them in the order of the record's parameters.
    /// </summary>
    public static SecretaryData Load(SecretaryJsonData row) => new(
        row.planetId,
        row.priceForFirstSecretary,
        row.priceIncreasingForNextSecretary,
        row.reportCountPerSecretary,
        row.fatigueOfEfficiency,
        row.reportCountProcessedPer10Seconds,
        row.auditCashPrice);

    public override string ToString() =>
        $"planet id => {PlanetId}, price for first secretary => {PriceForFirstSecretary}, " +
        $"price increasing => {PriceIncreasingForNextSecretary}" +
        $"report count per secretary => {ReportCountPerSecretary}, fatigue of efficiency % => {FatigueOfEfficiency}" +
        $"report count processed per 10 seconds => {ReportCountProcessedPer10Seconds}, audit cash price => {AuditCashPrice}";
}

/// <summary>
/// Field names have to match the file's property names; a property that a row omits leaves zero.
/// </summary>
public sealed class SecretaryJsonData
{
    public int planetId;
    public int priceForFirstSecretary;
    public int priceIncreasingForNextSecretary;
    public int reportCountPerSecretary;
    public float fatigueOfEfficiency;
    public int reportCountProcessedPer10Seconds;
    public double auditCashPrice;
}
