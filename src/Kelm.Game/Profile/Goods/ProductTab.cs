/*
 * Setup wires the tab buttons and opens the first category; from then on a tap on another tab
 * refills the one shared ProductList and recolours all tabs.
 */
namespace Kelm.Game.Profile;

/// <summary>The shop of status goods, one category at a time.</summary>
public sealed class ProductTab : GameBehaviour
{
    private ProductType selectedType;

    public required ProductList CurrentProductList { get; init; }
    public required IReadOnlyList<ProductsTab> Tabs { get; init; }

    public void Setup(Option<ProductType> targetTab)
    {
        foreach (var tab in Tabs)
        {
            tab.Node.Require<Button>().OnClick(() =>
            {
                // A tap on the open category is ignored, which spares rebuilding its list.
                if (tab.ProductType != selectedType)
                    LoadCatgeory(tab.ProductType);
            });
        }
        // Loads without comparing to selectedType, whose initial enum default would otherwise pass
        // for an open category.
        LoadCatgeory(targetTab.TryGet(out var type) ? type : ProductType.Transport);
    }

    private void LoadCatgeory(ProductType type)
    {
        selectedType = type;
        CurrentProductList.Setup(new ProductListViewData(type, ResourceService.PersonalProducts.GetProducts(type)));
        foreach (var tab in Tabs)
            tab.SetSelected(tab.ProductType == type);
    }
}
