namespace Kelm.Game.MainScreen;

/// <summary>What a tile's buy button offers: units, their price in company cash, and whether it can be paid.</summary>
public readonly record struct BuyInfo(int Count, double Price, bool IsAllowed)
{
    public override string ToString() => $"BuyInfo: Count => {Count} Price => {Price} IsAllowed => {IsAllowed}";
}
