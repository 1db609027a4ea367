/*
 * Fills the offer popup with rewards, artwork, price and countdown, and plays the reward animation
 * after a purchase. Setup may run several times on one open view: the content is written anew each
 * time, but the pulse, the one-second refresh and the purchase subscription start once. A purchase
 * of the offer's product starts the flights, OnFlightLanded counts them in, and the last one
 * starts Leave, which removes the view. The rewards themselves are granted by the service, not
 * here.
 */
using System.Text.RegularExpressions;
using R3;

namespace Kelm.Game.Store;

public sealed partial class SpecialOfferView : TypedViewWithCloseButton
{
    private bool isRunning;
    /// <summary>
    /// Counts whole flights, not icons: three flights of five icons bring it to 3.
    /// </summary>
    private int flightsLanded;

    public required Label PlayerCashRewardCountText { get; init; }
    public required Label PlayerCashMaxBalanceText { get; init; }
    public required Label CoinsRewardText { get; init; }
    public required Label CompanyCashRewardText { get; init; }
    public required Label CompanyCashMaxBalanceText { get; init; }
    public required Label ExpireText { get; init; }
    public required Button BuyButton { get; init; }
    public required Label PriceText { get; init; }
    public required Label WelcomText { get; init; }

    /// <summary>The artwork, by planet id.</summary>
    public required IReadOnlyList<SwitchContent> Skins { get; init; }
    public required IReadOnlyList<Animator> PlusAnimators { get; init; }
    public required IReadOnlyList<RewardFlight> Flights { get; init; }
    public required Node Particles { get; init; }

    public override ViewType Type => ViewType.SpecialOfferView;
    public override bool IsModal => true;
    public override int ViewDepth => 20;

    private ISpecialOfferService Offer => Services.GetService<ISpecialOfferService>();

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        ShowRewards();
        ShowPlanet(Planets.CurrentPlanet.Id);
        // A product that the store does not return leaves the price blank.
        PriceText.Text = Services.Inap.GetProductByResourceId(SpecialOfferService.OfferProductId)
            .Match(() => "", product => product.LocalizedPriceText);
        BuyButton.SetListener(() =>
        {
            // Blocks a second click at once; the next Refresh sets the button again from the state
            // of the offer.
            BuyButton.Interactable = false;
            Offer.BuyOffer();
        });
        CloseButton.SetListener(Close);
        Refresh();

        // An open view is set up again by every further show.
        if (isRunning)
            return;
        isRunning = true;
        StartRoutine(PulsePlusSigns());
        UntilDestroyed(Every(1, Refresh));
        UntilDestroyed(GameEvents.StoreProductPurchasedObservable
            .Where(product => product.Id == SpecialOfferService.OfferProductId)
            .Subscribe(_ => FlyRewards()));
    }

    private void ShowRewards()
    {
        PlayerCashRewardCountText.Text = "$" + KelmUtils.GetCurrencyString(Offer.PlayerCashReward.ToCurrencyNumber());
        CompanyCashRewardText.Text = "$" + KelmUtils.GetCurrencyString(Offer.ComplanyCashReward.ToCurrencyNumber());
        // Only the number gets the larger size and the colour; the x before it and the words after
        // it keep the label's own style.
        var factor = $"{Offer.MaxBalanceBonus}".Size(StorePalette.OfferFactorSize).Colored(StorePalette.OfferFactor);
        PlayerCashMaxBalanceText.Text = $"x{factor} {"lbl_max_balance".GetLocalizedString()}";
        CompanyCashMaxBalanceText.Text = PlayerCashMaxBalanceText.Text;
        CoinsRewardText.Text = "fmt_coins_2".GetLocalizedString().Format(Offer.CoinsReward);
    }

    private void ShowPlanet(int planetId)
    {
        var nameKey = ResourceService.PlanetNameRepository.GetPlanetNameData(planetId)?.name ?? "";
        WelcomText.Text = "fmt_welcome".GetLocalizedString().Format(nameKey.GetLocalizedString());
        // Switches the other skins off as well, so a repeated Setup on a new planet leaves no old
        // artwork behind.
        foreach (var skin in Skins)
            skin.Content.SetActive(skin.Key == planetId);
    }

    private void Refresh()
    {
        var isAvailable = !Offer.IsExpired && !Offer.IsCompleted;
        BuyButton.Interactable = isAvailable;
        ExpireText.Node.SetActive(isAvailable);
        var left = ClockText.MinutesAndSeconds(Offer.ExpireInterval);
        var line = "fmt_offer_expire".GetLocalizedString().Format(left);
        // Replaces only the text between rich-text tags, since capitals inside a tag could change
        // its meaning.
        ExpireText.Text = OutsideTags().Replace(line, words => words.Value.ToUpperInvariant());
        // This modal view accounts for one, so a sum above 1 means that another view is open too,
        // and the sparkles are hidden.
        Particles.SetActive(ViewService.ModalCount + ViewService.LegacyCount <= 1);
    }

    private IEnumerable<Wait> PulsePlusSigns()
    {
        while (true)
        {
            for (var i = 0; i < PlusAnimators.Count; i++)
            {
                // With three signs the pulses come at 2.0, 2.1 and 2.2 seconds, and the next round
                // begins at 4.2. The list needs at least one entry, because this wait is the
                // loop's only pause.
                yield return Wait.Seconds(i == 0 ? 2 : 0.1f);
                PlusAnimators[i].SetTrigger("scale");
            }
        }
    }

    private void FlyRewards()
    {
        // Keeps the player from closing the view, which hosts the icons and routines, while the
        // rewards are in flight.
        CloseButton.Interactable = false;
        foreach (var flight in Flights)
            StartRoutine(flight.Fly(Node, OnFlightLanded));
    }

    private void OnFlightLanded()
    {
        if (++flightsLanded == Flights.Count)
            StartRoutine(Leave());
    }

    private IEnumerable<Wait> Leave()
    {
        CloseButton.Interactable = true;
        // A flight reports at about 1.2 seconds (five waits of 0.06, then 0.9), but its last icon,
        // launched at 0.3, lands at 1.3. This pause lets it arrive before the view goes at about
        // 1.5.
        yield return Wait.Seconds(0.3f);
        ViewService.Remove(Type);
    }

    /// <summary>
    /// A match begins at the start of the text or right after a closing angle bracket and runs up
    /// to the next opening one, so tag names and their values are left out.
    /// </summary>
    [GeneratedRegex("(?<=^|>)[^<]+")]
    private static partial Regex OutsideTags();
}
