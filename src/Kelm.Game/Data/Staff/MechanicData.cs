/*
 * Holds one planet's mechanic settings in two shapes: MechanicJsonData is the row as read from the
 * table file, and MechanicData is the read-only record that Load makes of it. TempMechanicSpeed is
 * worked out on each read; 25 units per 10 seconds give 2.5, the float divisor keeping the
 * fraction.
 */
namespace Kelm.Game.Data;

/// <summary>Wear and repair on one planet. Prices are in coins, but <paramref name="ServiceCashPrice"/> counts units.</summary>
public sealed record MechanicData(
    int PlanetId,
    int PriceForFirstMechanic,
    int PriceIncreasingForNextMechanic,
    int UnitCountService,
    float FatigueUntisPercentPerHour,
    int ServiceUnitsRestoredPer10Seconds,
    double ServiceCashPrice)
{
    /// <summary>Units that a temporary mechanic repairs in a second.</summary>
    public float TempMechanicSpeed => ServiceUnitsRestoredPer10Seconds / 10f;

    /// <summary>
    /// Arguments go by position and several neighbours are whole numbers, so a swapped pair would
    /// still compile. Keep them in the order of the record's parameters.
    /// </summary>
    public static MechanicData Load(MechanicJsonData row) => new(
        row.planetId,
        row.priceForFirstMechanic,
        row.priceIncreasingForNextMechanic,
        row.unitCountService,
        row.fatigueUnitsPercentPerHour,
        row.serviceUnitsRestoredPer10Seconds,
        row.serviceCashPrice);

    public override string ToString() =>
        $"planet: {PlanetId}, price for first mech: {PriceForFirstMechanic}, " +
        $"price increasing for next mechanic: {PriceIncreasingForNextMechanic}, " +
        $"unit count serviced by mechanic: {UnitCountService} fatigue per hour %: {FatigueUntisPercentPerHour} " +
        $"units restored by service per 10 secs: {ServiceUnitsRestoredPer10Seconds}, cash price: {ServiceCashPrice}";
}

/// <summary>
/// The file's properties are matched to these fields by name; one that a row omits stays at zero.
/// </summary>
public sealed class MechanicJsonData
{
    public int planetId;
    public int priceForFirstMechanic;
    public int priceIncreasingForNextMechanic;
    public int unitCountService;
    public float fatigueUnitsPercentPerHour;
    public int serviceUnitsRestoredPer10Seconds;
    public double serviceCashPrice;
}
