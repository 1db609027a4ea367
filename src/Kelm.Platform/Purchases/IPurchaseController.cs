namespace Kelm.Platform;

/// <summary>A connected shop, handed to the listener once it is ready.</summary>
public interface IPurchaseController
{
    PlatformProduct? FindProduct(string id);

    void InitiatePurchase(PlatformProduct product);
}
