namespace Kelm.Game.Data;

public interface IPersonalProductRepository : IRepository
{
    /// <summary>Every good of every category, by id.</summary>
    IReadOnlyList<ProductData> ProductCollection { get; }

    List<ProductData> GetProducts(ProductType type);
}
