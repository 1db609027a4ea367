namespace Kelm.Game.Store;

public sealed class InapService : GameBehaviour, IInapService
{
    private IPurchaseController? controller;

    public StoreProductReward ProductReward => field ??= new(Services);

    public void Setup(object? data) => StartRoutine(InitializeWhenReady());

    public void PurchaseProduct(StoreProductData? product)
    {
        if (product is null)
            Warn("Product what you try purchase is NULL");
        else if (controller is null)
            Warn("Purchase error: purchasing is not initialised");
        else if (controller.FindProduct(product.StoreId) is not { } listed)
            Warn($"Purchase error: product with store ID: {product.StoreId} is NULL");
        else if (!listed.AvailableToPurchase)
            Warn($"Purchase error: product with store ID: {product.StoreId} is not available to purchase");
        else
        {
            ViewService.Show(ViewType.IAPLoadingView);
            controller.InitiatePurchase(listed);
        }
    }

    public Option<PlatformProduct> GetProductByResourceId(int id) =>
        controller is not null && ResourceService.Products.GetProduct(id) is { } product
            ? GetProductByStoreId(product.StoreId)
            : F.None;

    public Option<PlatformProduct> GetProductByStoreId(string storeId) =>
        controller?.FindProduct(storeId) is { } product ? F.Some(product) : F.None;

    public void OnInitialized(IPurchaseController controller)
    {
        this.controller = controller;
        Log.Info("Purchasing is ready".Attrib(color: "green"));
    }

    public void OnInitializeFailed(InitializationFailureReason reason) => Warn($"Purchasing failed to initialise: {reason}");

    public PurchaseProcessingResult ProcessPurchase(PlatformProduct product)
    {
        ViewService.Remove(ViewType.IAPLoadingView, 0);
        if (ResourceService.Products.GetProductByStoreId(product.Id) is not { } data)
        {
            Warn($"Process purchase error: no catalogue product for {product.Id}");
            return PurchaseProcessingResult.Pending;
        }

        ProductReward.Execute(data);
        Attempt(() => ReportToMetrics(product));
        Attempt(() => ReportToAppEvents(product));
        Attempt(Services.SaveService.SaveAll);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(PlatformProduct product, PurchaseFailureReason reason)
    {
        ViewService.Remove(ViewType.IAPLoadingView, 0);
        Warn($"Purchase of {product.Id} failed: {reason}");
    }

    private IEnumerable<Wait> InitializeWhenReady()
    {
        yield return Wait.Until(() => ResourceService.IsLoaded && GameMode.IsLoaded && GameMode.IsGame);
        if (controller is null)
            PlatformServices.Current.Purchases.Initialize(this, [.. ResourceService.Products.Products.Select(Define)]);
    }

    private static ProductDefinition Define(StoreProductData product) => new(
        product.StoreId,
        product.IsConsumable ? PurchaseKind.Consumable : PurchaseKind.Subscription,
        ProductLabels.Title(product),
        (decimal)product.Price,
        ProductLabels.SpritePath(product));

    private static void ReportToMetrics(PlatformProduct product) =>
        PlatformServices.Current.Metrics.Report("In-app", new Dictionary<string, object>
        {
            ["productId"] = product.Id,
            ["localizedPrice"] = $"{product.LocalizedPrice}",
            ["isoCurrencyCode"] = product.IsoCurrencyCode,
        });

    private static void ReportToAppEvents(PlatformProduct product)
    {
        var events = PlatformServices.Current.AppEvents;
        if (!events.IsInitialized)
            return;
        var parameters = new Dictionary<string, object> { ["productId"] = product.Id };
        events.LogPurchase((float)product.LocalizedPrice, product.IsoCurrencyCode, parameters);
    }

    // A granted purchase must be answered as complete whatever fails after it, or the shop would deliver it twice.
    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Warn($"A step after the purchase failed: {exception.Message}");
        }
    }

    private static void Warn(string message) => Log.Warning(message.Colored(ConsoleTextColor.Red));
}
