namespace Kelm.Game.Data;

/// <summary>A price in coins on one planet.</summary>
public sealed class ObjectCoinPrice
{
    public int planet_id;
    public int price;
}
