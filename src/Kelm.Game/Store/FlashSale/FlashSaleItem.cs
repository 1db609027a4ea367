using System.Text.Json.Serialization;

namespace Kelm.Game.Store;

public sealed class FlashSaleItem
{
    public StoreListing Listing { get; set; } = new();

    /// <summary>The player bought or declined the sale, so it stays hidden until it expires.</summary>
    public bool ShouldHide { get; set; }

    /// <summary>On the device's clock.</summary>
    public DateTime ExpirationDate { get; set; }
    public bool ActiveOnScreen { get; set; }

    public FlashSaleItem Copy()
    {
        var copy = (FlashSaleItem)MemberwiseClone();
        copy.Listing = Listing.Copy();
        return copy;
    }

    [JsonIgnore]
    public Sprite? Sprite => Listing.BonusType switch
    {
        RewardType.SpeedUpgrade => SpriteDB.SpriteRefs["speed"],
        RewardType.ProfitUpgrade => SpriteDB.SpriteRefs["profit"],
        RewardType.Lootbox => SpriteDB.SpriteRefs["gift4"],
        _ => null,
    };
}
