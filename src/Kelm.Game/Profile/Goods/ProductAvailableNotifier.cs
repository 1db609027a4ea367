using R3;

namespace Kelm.Game.Profile;

/// <summary>Tells whether a status good is within reach, now or after an official transfer of all company cash.</summary>
public sealed class ProductAvailableNotifier
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(4);

    // Without a comparer, subscribers hear every update, changed or not.
    private readonly ReactiveProperty<ProductAvailableInfo> availability = new(default, equalityComparer: null);
    private IKelmServiceCollection services = null!;

    public ReadOnlyReactiveProperty<ProductAvailableInfo> ProductAvailability => availability;

    public double TargetCash =>
        Player.PlayerCash.Value
        + services.ResourceService.PersonalImprovements.ConvertData.OfficialConvertCashValue(Player.CompanyCash.Value);

    /// <summary>The good to point the player at.</summary>
    public Option<ProductData> AvailableProduct =>
        Option.From(NotPurchasedMinPriceProduct is { } cheapest && cheapest.Price <= TargetCash ? cheapest : null);

    public ProductData? NotPurchasedMinPriceProduct => services.ResourceService.PersonalProducts.ProductCollection
        .Where(product => !Player.IsProductPurchased(product.Id))
        .MinBy(product => product.Price);

    private IPlayerService Player => services.PlayerService;

    public void Setup(IKelmServiceCollection services)
    {
        this.services = services;
        Observable.Interval(Interval).Subscribe(_ => UpdateState()).AddTo(services.Disposables);
    }

    public void UpdateState() =>
        availability.Value = services.ResourceService.IsLoaded && Player.IsLoaded && NotPurchasedMinPriceProduct is { } cheapest
            ? new ProductAvailableInfo(cheapest.Price <= Player.PlayerCash.Value, cheapest.Price <= TargetCash)
            : default;
}

public readonly record struct ProductAvailableInfo(bool IsAvailableForCurrentCash, bool IsAvailableForTotalCash);
