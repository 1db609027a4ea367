/*
 * Runs a purchase from the confirmation screen to the listener. Initialize must come first, since
 * it registers the products and the listener that later steps use. A confirmed purchase is noted
 * in the profile, then delivered, and is struck off once the listener answers Complete; whatever
 * remains there is delivered again by the next successful Connect.
 */
namespace Kelm.Platform;

/// <summary>A shop that asks the player to confirm or cancel, and charges nothing.</summary>
public sealed class LocalPurchases(LocalProfile profile, PlatformLayer layer, CallbackQueue callbacks)
    : IPurchases, IPurchaseController
{
    private readonly Dictionary<string, ProductDefinition> definitions = [];
    private IPurchaseListener? listener;
    /// <summary>
    /// True from opening the confirmation screen until its answer is handled, so that one purchase
    /// is asked about at a time.
    /// </summary>
    private bool isAsking;

    /// <summary>False makes the next initialisation fail.</summary>
    public bool IsAvailable { get; set; } = true;

    public void Initialize(IPurchaseListener listener, IEnumerable<ProductDefinition> products)
    {
        this.listener = listener;
        definitions.Clear();
        // A repeated id replaces the earlier definition.
        foreach (var product in products)
            definitions[product.Id] = product;
        callbacks.Post(() => Connect(listener));
    }

    public PlatformProduct? FindProduct(string id) =>
        definitions.TryGetValue(id, out var product)
            ? new PlatformProduct(id, AvailableToPurchase: true, $"${product.Price:0.00}", product.Price, "USD")
            : null;

    public void InitiatePurchase(PlatformProduct product)
    {
        if (isAsking)
        {
            callbacks.Post(() => listener?.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending));
            return;
        }
        if (!definitions.TryGetValue(product.Id, out var definition))
        {
            callbacks.Post(() => listener?.OnPurchaseFailed(product, PurchaseFailureReason.ProductUnavailable));
            return;
        }
        isAsking = true;
        layer.Show(screens => screens.Purchase(
            definition, product.LocalizedPriceText, confirmed => callbacks.Post(() => Answer(product, confirmed))));
    }

    private void Connect(IPurchaseListener connecting)
    {
        if (!IsAvailable || definitions.Count == 0)
        {
            connecting.OnInitializeFailed(IsAvailable
                ? InitializationFailureReason.NoProductsAvailable
                : InitializationFailureReason.PurchasingUnavailable);
            return;
        }
        connecting.OnInitialized(this);
        // The list is copied first because Deliver removes ids from the collection being read. Ids
        // without a current definition are passed over and stay unfinished.
        foreach (var product in profile.UnfinishedPurchases.Select(FindProduct).OfType<PlatformProduct>().ToList())
            Deliver(product);
    }

    private void Answer(PlatformProduct product, bool confirmed)
    {
        // Cleared before the listener is told, so the listener may start another purchase from
        // within its callback.
        isAsking = false;
        if (!confirmed)
        {
            listener?.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
            return;
        }
        // Recorded before delivery, so the purchase remains unfinished if the listener answers
        // Pending or throws.
        profile.UnfinishedPurchases.Add(product.Id);
        Deliver(product);
    }

    private void Deliver(PlatformProduct product)
    {
        profile.MarkChanged();
        if (listener?.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
            profile.UnfinishedPurchases.Remove(product.Id);
    }
}
