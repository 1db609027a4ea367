/*
 * Holds only plain values and an immutable string, so the shallow clone in Copy is independent of
 * its source, which FlashSaleItem.Copy relies on.
 */
namespace Kelm.Game.Store;

/// <summary>A product as the flash sale stores it.</summary>
public sealed class StoreListing
{
    public double Price;
    public int Coins;
    public bool HasBonus;
    public RewardType BonusType;
    public int BonusValue;
    public string StoreIdentifier = "";
    public bool IsPromotion;
    public float AmountSaved;
    public bool useSecurities;
    public bool usePlayerCash;
    public bool isConsumable;

    public StoreListing Copy() => (StoreListing)MemberwiseClone();
}
