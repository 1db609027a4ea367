namespace Kelm.Game.Store;

/// <summary>Sells the catalogue's products for real money through the platform's shop.</summary>
public interface IInapService : IGameService, IPurchaseListener
{
    /// <summary>Only starts the purchase: the grant comes when the shop reports it complete.</summary>
    void PurchaseProduct(StoreProductData? product);
    Option<PlatformProduct> GetProductByResourceId(int id);
    Option<PlatformProduct> GetProductByStoreId(string storeId);
}
