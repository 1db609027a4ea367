namespace Kelm.Platform;

/// <summary>A product as the game registers it. A shop without a listing of its own shows this title, price and picture.</summary>
public sealed record ProductDefinition(string Id, PurchaseKind Type, string Title, decimal Price, string? SpritePath = null);

public enum PurchaseKind
{
    Consumable,
    NonConsumable,
    Subscription,
}
