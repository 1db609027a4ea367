namespace Kelm.Game.Data;

public interface IStoreProductRepository : IRepository
{
    List<StoreProductData> Products { get; }

    /// <summary>A new list of the flash-sale candidates.</summary>
    List<StoreProductData> Promotions { get; }

    StoreProductData? GetProduct(int id);

    StoreProductData? GetProductByStoreId(string storeId);
}
