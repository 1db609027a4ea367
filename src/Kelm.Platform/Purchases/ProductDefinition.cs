namespace Kelm.Platform;

/// <summary>A product as the game registers it. A shop with no listing of its own shows these details.</summary>
public sealed record ProductDefinition(string Id, PurchaseKind Type, string Title, decimal Price, string? SpritePath = null);

public enum PurchaseKind
{
    Consumable,
    NonConsumable,
    Subscription,
}
