namespace Kelm.Game.Store;

/// <summary>The name and picture of a catalogue product, for the shop's rows and the platform's dialog.</summary>
public static class ProductLabels
{
    public static string Title(StoreProductData product) => product.StoreId; // PENDING(store): real names

    public static string? SpritePath(StoreProductData product) => null;
}
