/*
 * Receives the shop's answers: first whether it connected, then how purchases ended. What
 * ProcessPurchase returns decides whether LocalPurchases forgets a purchase or keeps it in the
 * profile to deliver again after a later initialisation.
 */
namespace Kelm.Platform;

public interface IPurchaseListener
{
    void OnInitialized(IPurchaseController controller);

    void OnInitializeFailed(InitializationFailureReason reason);

    PurchaseProcessingResult ProcessPurchase(PlatformProduct product);

    void OnPurchaseFailed(PlatformProduct product, PurchaseFailureReason reason);
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

public enum PurchaseProcessingResult
{
    Complete,

    /// <summary>Not granted yet: the shop delivers it again after its next initialisation.</summary>
    Pending,
}

public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,
    ExistingPurchasePending,
}
