/*
 * Keeps the buy button, its price, the unit count and the milestone bar in step with one
 * generator. The quantity comes from GeneratorCountButton, which Setup prepares before asking it
 * for an offer. Callers then bring in changes through ShowOffer and ShowUnits, while a click runs
 * Buy, which buys and refreshes both.
 */
namespace Kelm.Game.MainScreen;

/// <summary>A tile's units: how many there are, how near the next milestone is, and the button that buys more.</summary>
public sealed class TilePurchase : GameElement
{
    private const float Squash = 0.85f;
    private const float SquashSeconds = 0.06f;

    /// <summary>
    /// The last offer written to the labels. Its default count of 0 differs from GetBuyInfo's
    /// minimum of 1, so the first offer gets written.
    /// </summary>
    private BuyInfo shown;

    public required Button BuyGeneratorButton { get; init; }
    public required TriggerParticleEffect BuyGeneratorParticlesTrigger { get; init; }
    public required Label BuyCountText { get; init; }
    public required Label BuyPriceText { get; init; }
    public Label? BuyPriceSuffixText { get; init; }
    public required GeneratorCountButton GeneratorCountButton { get; init; }
    public required Label UnitCountText { get; init; }
    public required Image LevelProgressFill { get; init; }
    public required Tone EnhancedBuyTone { get; init; }

    public void Setup(GeneratorInfo generator)
    {
        GeneratorCountButton.Setup(generator.GeneratorId);
        BuyGeneratorButton.SetListener(() => Buy(generator));
        BuyPriceSuffixText?.Text = Services.ResourceService.Localization.GetFrequentString("DOLLARS");
        ShowOffer();
        ShowUnits(generator.GeneratorId);
    }

    public void ShowOffer() => ShowOffer(GeneratorCountButton.GetBuyInfo());

    public void ShowOffer(BuyInfo offer)
    {
        // Set ahead of the early return, since cash can change this alone: for 10 units at 50,
        // going from 40 to 60 in cash leaves count and price equal but enables the button.
        BuyGeneratorButton.Interactable = offer.IsAllowed;
        if ((offer.Count, offer.Price) == (shown.Count, shown.Price))
            return;

        shown = offer;
        BuyPriceText.Text = string.Join(' ', Services.Currency.CreatePriceStringSeparated(offer.Price));
        BuyCountText.Text = offer.Count.ToString();
    }

    public void ShowUnits(int generatorId)
    {
        var total = Services.TransportService.GetUnitTotalCount(generatorId);
        UnitCountText.Text = Services.TransportService.GetUnitLiveCount(generatorId).ToString();
        // Progress uses the total count, while the label above shows live units.
        LevelProgressFill.FillAmount = total < 1 ? 0 : Services.AchievmentService.GetProgressForGenerator(generatorId, total);
    }

    public void ShowEnhanced() => BuyGeneratorButton.SetTone(EnhancedBuyTone);

    private void Buy(GeneratorInfo generator)
    {
        if (generator.IsGenerationStarted)
            generator.ForceFinalization();
        // The count is worked out again at the click, not taken from shown, so MAX uses the cash
        // held now.
        if (GenerationSrv.BuyGenerator(generator, GeneratorCountButton.GetBuyInfo().Count) >= 1)
        {
            ShowUnits(generator.GeneratorId);
            ShowOffer();
        }

        BuyGeneratorParticlesTrigger.TriggerAnimation();
        Services.SoundService.PlayOneShot(SoundName.BuyGenerator);
        BuyGeneratorButton.Node.Bounce(Squash, SquashSeconds);
    }
}
