/*
 * Shows the goods of one category as tiles. Each Setup empties the view list and configures it
 * again before handing over the products, and disabling the list clears it.
 */
namespace Kelm.Game.Profile;

public sealed class ProductList : GameBehaviour
{
    private readonly KelmItemList<ProductData, ProductView> viewList = new();

    public required Template ProductViewPrefab { get; init; }
    public required Node Layout { get; init; }

    /// <summary>Null before the first set-up.</summary>
    public ProductType? Category { get; private set; }

    public void Setup(ProductListViewData viewData)
    {
        Category = viewData.ProductType;
        viewList.Clear();
        // Tiles are matched to goods by Id, so two goods in one list must not share one.
        viewList.Setup(
            ProductViewPrefab, Layout, (product, view) => view.Setup(product), (a, b) => a.Id == b.Id, CompareProducts, Services);
        viewList.UpdateViews(viewData.Products);
        Log.Info($"load products => {viewData.ProductType}, count => {viewData.Products.Count}");
    }

    protected override void OnDisable() => viewList.Clear();

    /// <summary>
    /// Puts goods still to buy first, cheapest on top, then owned ones by Id: with prices 500 and
    /// 100 unbought and good 3 owned, the order is 100, 500, good 3.
    /// </summary>
    private int CompareProducts(ProductData first, ProductData second) =>
        (Player.IsProductPurchased(first.Id), Player.IsProductPurchased(second.Id)) switch
        {
            (true, true) => first.Id.CompareTo(second.Id),
            (false, false) => first.Price.CompareTo(second.Price),
            (true, false) => 1,
            (false, true) => -1,
        };
}

public sealed record ProductListViewData(ProductType ProductType, List<ProductData> Products);
