/*
 * Fills a layout with one product type's tiles when enabled, sorted and matched by product id.
 */
namespace Kelm.Game.Profile;

/// <summary>Lists one category of status goods without tabs, a tile at a time.</summary>
public sealed class ProductCategoryView : GameBehaviour
{
    private readonly KelmItemList<ProductData, ProductView> itemList = new();

    public required ProductType ProductType { get; init; }
    public required Template ProductViewPrefab { get; init; }
    public required Node Layout { get; init; }

    protected override void OnEnable()
    {
        var products = ResourceService.PersonalProducts.GetProducts(ProductType);
        // Equal counts are taken to mean the tiles are already there, so showing the page again
        // does not build them twice. Only the count is compared.
        if (itemList.Count == products.Count)
            return;
        itemList.Setup(
            ProductViewPrefab, Layout, (product, view) => view.Setup(product),
            (a, b) => a.Id == b.Id, (a, b) => a.Id.CompareTo(b.Id), Services);
        itemList.Fill(products, delayBetweenItems: 0.2f);
    }
}
