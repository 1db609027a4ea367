/*
 * Converts the raw store rows and searches them in order by id or store id; the first match wins,
 * and no match gives null.
 */
namespace Kelm.Game.Data;

public sealed class StoreProductRepository : Repository<List<StoreProductJsonData>>, IStoreProductRepository
{
    public List<StoreProductData> Products { get; } = [];

    /// <summary>
    /// Filtered anew on each read, so changing the returned list leaves Products alone.
    /// </summary>
    public List<StoreProductData> Promotions => Products.FindAll(product => product.IsPromotion);

    public StoreProductData? GetProduct(int id) => Products.Find(product => product.Id == id);

    public StoreProductData? GetProductByStoreId(string storeId) => Products.Find(product => product.StoreId == storeId);

    protected override void Fill(List<StoreProductJsonData> contents) =>
        Products.AddRange(contents.Select(row => new StoreProductData(row)));
}
