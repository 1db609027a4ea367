namespace Kelm.Platform;

/// <summary>A product as the shop lists it.</summary>
public sealed record PlatformProduct(
    string Id, bool AvailableToPurchase, string LocalizedPriceText, decimal LocalizedPrice, string IsoCurrencyCode);
