/*
 * Keeps a running offer in the player record and shows the sale button while that offer is neither
 * hidden nor on screen. A timer repeats the check after start. FlashSaleScreen works on the same
 * sale object and sets the two flags that Check reads.
 */
namespace Kelm.Game.Store;

/// <summary>From the fifth start on, offers the catalogue's promotions in turn, four hours each.</summary>
public sealed class FlashSaleManager : GameBehaviour
{
    private const int FirstSessionWithSale = 5;
    private const int SaleHours = 4;
    private const float CheckInterval = 1.1f;

    private readonly UpdateTimer checkTimer = new();

    public required Node FlashSaleButton { get; init; }

    private PlayerData Record => Player.LegacyPlayerData;

    protected override void OnStart()
    {
        GlobalRefs.FlashSalesManager = this;
        if (Record.SessionCount < FirstSessionWithSale)
        {
            Record.CurrentFlashSale = null;
            FlashSaleButton.SetActive(false);
            Enabled = false;
            return;
        }

        // No popup is open yet, whatever was stored when the game last closed.
        Record.CurrentFlashSale?.ActiveOnScreen = false;
        ReplaceExpiredSale();
        checkTimer.Setup(CheckInterval, _ => Check());
    }

    protected override void OnUpdate() => checkTimer.Update();

    private void Check()
    {
        // The pattern also fails on null, so the button is hidden when there is no sale.
        FlashSaleButton.SetActive(Record.CurrentFlashSale is { ShouldHide: false, ActiveOnScreen: false });
        ReplaceExpiredSale();
    }

    private void ReplaceExpiredSale()
    {
        // A bought or declined sale keeps its place until it expires, so hiding one does not bring
        // the next promotion sooner.
        if (Record.CurrentFlashSale is not { } sale || sale.ExpirationDate < Clock.LocalNow)
            Record.CurrentFlashSale = NextSale();
    }

    private FlashSaleItem? NextSale()
    {
        var promotions = ResourceService.Products.Promotions;
        if (promotions.Count == 0)
            return null;
        // The stored index keeps counting up and the remainder picks the entry: with 3 promotions,
        // index 7 picks entry 1 and the index becomes 8.
        var product = promotions[Record.CurrentPromotionIndex++ % promotions.Count];
        return new FlashSaleItem { Listing = product.ToListing(), ExpirationDate = Clock.LocalNow.AddHours(SaleHours) };
    }
}
