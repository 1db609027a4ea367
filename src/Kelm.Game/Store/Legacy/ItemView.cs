/*
 * Fills a product row and connects its button to the purchase. This is done on each enable, so a
 * row shown again picks up the current price text and the player's present maximum cash.
 */
namespace Kelm.Game.Store;

/// <summary>The old row of a real-money product.</summary>
public sealed class ItemView : GameBehaviour
{
    public required int ProductId { get; init; }
    public required Label Price { get; init; }
    public Label? Desc { get; init; }
    public required Button Buy { get; init; }

    /// <summary>Show the company cash that the product adds.</summary>
    public bool UsCash { get; init; }

    protected override void OnEnable()
    {
        // Without a store listing the price label keeps the text it had.
        if (Services.Inap.GetProductByResourceId(ProductId).TryGet(out var listed))
            Price.Text = listed.LocalizedPriceText;
        var product = ResourceService.Products.GetProduct(ProductId);
        Buy.SetListener(() => Services.Inap.PurchaseProduct(product));
        if (!UsCash || product is null)
            return;
        // A maximum of 1,000 with a bonus value of 5 gives 5,000.
        var parts = Services.Currency.CreatePriceStringSeparated(Player.MaxCompanyCash * product.BonusValue);
        Desc?.Text = string.Join('\n', parts.Where(part => part.IsValid()));
    }
}
