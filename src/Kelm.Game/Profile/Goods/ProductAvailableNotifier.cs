using R3;

namespace Kelm.Game.Profile;

/// <summary>Tells whether a status good is within reach, now or after an official transfer of all company cash.</summary>
public sealed class ProductAvailableNotifier : GameElement
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(4);

    // Without a comparer, subscribers hear every update, changed or not.
    private readonly ReactiveProperty<ProductAvailableInfo> availability = new(default, equalityComparer: null);

    public ReadOnlyReactiveProperty<ProductAvailableInfo> ProductAvailability => availability;

    public double TargetCash =>
        Player.PlayerCash.Value
        + Services.ResourceService.PersonalImprovements.ConvertData.OfficialConvertCashValue(Player.CompanyCash.Value);

    /// <summary>The good to point the player at.</summary>
    public Option<ProductData> AvailableProduct =>
        Option.From(NotPurchasedMinPriceProduct is { } cheapest && cheapest.Price <= TargetCash ? cheapest : null);

    public ProductData? NotPurchasedMinPriceProduct => Services.ResourceService.PersonalProducts.ProductCollection
        .Where(product => !Player.IsProductPurchased(product.Id))
        .MinBy(product => product.Price);

    private IPlayerService Player => Services.PlayerService;

    public void Setup(IKelmServiceCollection services) =>
        Observable.Interval(Interval).Subscribe(_ => UpdateState()).AddTo(services.Disposables);

    public void UpdateState() =>
        availability.Value = Services.ResourceService.IsLoaded && Player.IsLoaded && NotPurchasedMinPriceProduct is { } cheapest
            ? new ProductAvailableInfo(cheapest.Price <= Player.PlayerCash.Value, cheapest.Price <= TargetCash)
            : default;
}

public readonly record struct ProductAvailableInfo(bool IsAvailableForCurrentCash, bool IsAvailableForTotalCash);
