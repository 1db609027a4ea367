/*
 * Reads the status goods from a data file and serves them grouped by type or as one list in id
 * order. Load builds both from the same records; until then both are empty.
 */
namespace Kelm.Game.Data;

public sealed class PersonalProductRepository : IPersonalProductRepository
{
    public Dictionary<ProductType, List<ProductData>> Products { get; private set; } = [];

    public IReadOnlyList<ProductData> ProductCollection { get; private set; } = [];

    public bool IsLoaded { get; private set; }

    /// <summary>
    /// A type without goods gives a new empty list; otherwise the caller gets the stored list
    /// itself, not a copy.
    /// </summary>
    public List<ProductData> GetProducts(ProductType type) => Products.GetValueOrDefault(type) ?? [];

    public void Load(string file)
    {
        Products = DataFile.Read<List<ProductJsonData>>(file)
            .Select(row => new ProductData(row.Type, row.id, row.name_id, row.status_points, row.price))
            .GroupBy(good => good.Type)
            .ToDictionary(group => group.Key, group => group.ToList());
        ProductCollection = [.. Products.Values.SelectMany(goods => goods).OrderBy(good => good.Id)];
        IsLoaded = true;
    }
}
