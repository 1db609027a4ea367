namespace Kelm.Game.Data;

/// <summary>A status good, bought with player cash. <paramref name="NameId"/> is a text key.</summary>
public sealed record ProductData(ProductType Type, int Id, string NameId, long StatusPoints, double Price)
{
    public override string ToString() => $"id => {Id}, type => {Type}, status points => {StatusPoints}";
}

public sealed class ProductJsonData
{
    public ProductType Type;
    public int id;
    public string name_id = "";
    public long status_points;
    public double price;
}
