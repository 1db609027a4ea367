namespace Kelm.Game.Store;

public sealed record ShopItemInfo(int ItemId, int TargetId, IPrice Price) : IShopItem;

/// <summary>A bought coin upgrade; the target is its generator, or below 0 for all of them.</summary>
public interface IShopItem
{
    int ItemId { get; }
    int TargetId { get; }
    IPrice Price { get; }
}
