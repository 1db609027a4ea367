/*
 * Formats a generator's current profit per second as one line of text, with the amount and its
 * unit split by the currency formatter.
 */
namespace Kelm.Game.Staff;

internal static class ProfitRate
{
    /// <summary>What the generator earns per second now, such as "$12.50 K/SEC".</summary>
    public static string Describe(IKelmServiceCollection services, int generatorId)
    {
        var generation = services.GenerationService;
        var profit = generation.GetGetenerator(generatorId).ConstructProfitResult(generation.Generators).ValuePerSecond;
        var parts = profit.ToCurrencyNumber().AbbreviationComponents();
        // An amount without a valid abbreviation gets the localized word for dollars, so the unit
        // is not left blank.
        var unit = parts[1].IsValid() ? parts[1] : services.ResourceService.Localization.GetFrequentString("DOLLARS");
        return $"${parts[0]} {unit}/SEC";
    }
}
