/*
 * Presents the player record's current flash sale and lets the player buy, decline or close it.
 * Show fills the labels and activates the window; from then on OnUpdate runs the countdown, moves
 * to a newer sale when the shown one expires, and hides the window when no running sale is left.
 * Buy and NotInterested set ShouldHide on the shared sale, and the next update then hides the
 * window.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kelm.Game.Store;

public sealed class FlashSaleScreen : GameBehaviour
{
    private readonly Countdown countdown = new();
    /// <summary>
    /// The sale on display. It can differ from CurrentSale after the manager has replaced an
    /// expired one, until OnUpdate catches up.
    /// </summary>
    private FlashSaleItem? current;

    public required Label ExpirationText { get; init; }
    public required Label CoinText { get; init; }
    public required Label PriceText { get; init; }
    public required Label SaveText { get; init; }
    public required Label RewardText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Image RewardImage { get; init; }

    private FlashSaleItem? CurrentSale => Player.LegacyPlayerData.CurrentFlashSale;

    public void Show()
    {
        if (CurrentSale is not { } sale)
            return;
        Present(sale);
        Node.SetActive(true);
        // Report takes the store identifier from current, so it has to follow Present.
        Report("OPEN");
    }

    public void Close()
    {
        Report("CLOSE");
        Node.SetActive(false);
        // Clearing the flag lets FlashSaleManager show the button again, provided the sale is not
        // hidden.
        current?.ActiveOnScreen = false;
    }

    public void Buy()
    {
        if (current is null)
            return;
        Services.Inap.PurchaseProduct(ResourceService.Products.GetProductByStoreId(current.Listing.StoreIdentifier));
        Report("BUY");
        current.ShouldHide = true;
    }

    public void NotInterested()
    {
        Report("NOTINTERESTED");
        current?.ShouldHide = true;
    }

    protected override void OnUpdate()
    {
        var now = Clock.LocalNow;
        if (current is null || current.ExpirationDate < now)
        {
            if (CurrentSale is not { } newer || newer.ExpirationDate < now)
            {
                Node.SetActive(false);
                Log.Warning("Current offer expiration");
                return;
            }
            Present(newer);
        }
        // Either path to this point leaves a sale that has not expired, so the time span is not
        // negative.
        countdown.Show(ExpirationText, current.ExpirationDate - now);
        if (current.ShouldHide)
            Node.SetActive(false);
    }

    /// <summary>
    /// The attribute tells the compiler that current is set after the call, which OnUpdate relies
    /// on.
    /// </summary>
    [MemberNotNull(nameof(current))]
    private void Present(FlashSaleItem sale)
    {
        current = sale;
        sale.ActiveOnScreen = true;
        var listing = sale.Listing;
        CoinText.Text = $"{listing.Coins} {"COINS".GetLocalizedString()}";
        // A product that the store does not list gets an empty price, and the rest of the popup is
        // still filled.
        PriceText.Text = Services.Inap.GetProductByStoreId(listing.StoreIdentifier)
            .Match(() => "", product => product.LocalizedPriceText);
        SaveText.Text = Text("SAVE20", listing.AmountSaved);
        RewardText.Text = ProductLabels.Bonus(listing.BonusType, listing.BonusValue);
        // Reuses the reward and price texts, so both labels must be set before this line.
        DescriptionText.Text = Text("BONUS.DESC", listing.AmountSaved, listing.Coins, RewardText.Text, PriceText.Text);
        RewardImage.Sprite = sale.Sprite;
    }

    private string Text(string key, params object[] values) => key.GetLocalizedString().Format(values);

    private void Report(string action) =>
        PlatformServices.Current.CustomEvents.Report($"FLASH_SALE_{current?.Listing.StoreIdentifier}_{action}");
}
