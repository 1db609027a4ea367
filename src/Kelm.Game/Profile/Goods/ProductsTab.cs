/*
 * ProductTab reads ProductType to choose the goods and calls SetSelected on every tab after each
 * load, so one tab at a time looks chosen.
 */
namespace Kelm.Game.Profile;

/// <summary>The button of one category of status goods.</summary>
public sealed class ProductsTab : GameBehaviour
{
    public required ProductType ProductType { get; init; }
    public required Label Label { get; init; }
    public required Color SelectedColor { get; init; }
    public required Color UnselectedColor { get; init; }
    public Node? SelectLine { get; init; }

    public void SetSelected(bool isSelected)
    {
        Label.Color = isSelected ? SelectedColor : UnselectedColor;
        SelectLine?.SetActive(isSelected);
    }
}
