namespace Kelm.Game.Staff;

public static class MechanicSecretaryHelper
{
    /// <summary>What the generator's last few units cost at today's prices, so that jobs get dearer as the fleet grows.</summary>
    public static double GetUnitPriceForMechanicSecretaryPrice(GeneratorInfo generator, int unitCount)
    {
        var services = GameServices.Instance;
        var total = services.TransportService.GetUnitTotalCount(generator.GeneratorId);
        return services.GenerationService.CalculatePrice(unitCount, Math.Max(1, total - unitCount), generator);
    }
}
