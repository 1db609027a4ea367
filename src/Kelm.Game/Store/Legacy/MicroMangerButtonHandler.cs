/*
 * Gives one button two uses: a press buys the item until the player owns the booster, and after
 * that it raises the temporary multiplier for a tenth of a second. Refresh picks the matching
 * caption and text at start and again when this item's purchase is announced.
 */
namespace Kelm.Game.Store;

/// <summary>The old row that sells the Profit Booster and then becomes its BOOST button.</summary>
public sealed class MicroMangerButtonHandler : GameBehaviour
{
    private const double Multiplier = 20;
    private const float PulseSeconds = 0.1f;
    private const string OwnedText = "Continuous tapping of the BOOST button grants you a 20x profit multiplier.";
    private const string OfferText = "Once you unlock the Profit Booster the BOOST! button becomes available. "
        + "Tapping it will grant you a 20x profit multiplier";

    /// <summary>
    /// Presses during a pulse are ignored, as two overlapping pulses would multiply to 400x.
    /// </summary>
    private bool isPulsing;

    public required Label ButtonText { get; init; }
    public required Label PriceText { get; init; }
    public required Label DescText { get; init; }
    public required Node BuyContent { get; init; }

    private ShopItem Item => field ??= Node.Require<ShopItem>();

    public void Click()
    {
        if (!Player.IsHasMicromanager)
            Item.Buy();
        else if (!isPulsing)
            Services.RunCoroutine(Pulse(Player.LegacyPlayerData));
    }

    protected override void OnEnable() => Listen(GameEvents.ShopItemPurchased, bought =>
    {
        // The event arrives for other shop items too, so the id is compared.
        if (bought.ItemId == Item.ItemId)
            Refresh();
    });

    protected override void OnStart()
    {
        PriceText.Text = $"x{Item.Price}";
        Refresh();
    }

    private void Refresh()
    {
        var isOwned = Player.IsHasMicromanager;
        BuyContent.SetActive(!isOwned);
        ButtonText.Node.SetActive(isOwned);
        DescText.Text = isOwned ? OwnedText : OfferText;
    }

    // Runs on the container, so that the multiplier comes down again even if this row goes away.
    private IEnumerable<Wait> Pulse(PlayerData record)
    {
        isPulsing = true;
        // Multiplying and later dividing keeps changes made in between: 2 becomes 40, a doubling
        // elsewhere makes it 80, and the division leaves 4.
        record.TempMultiplier *= Multiplier;
        yield return Wait.Seconds(PulseSeconds);
        record.TempMultiplier /= Multiplier;
        isPulsing = false;
    }
}
