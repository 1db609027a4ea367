namespace Kelm.Game.Store;

/// <summary>The old store screen, with a tab to buy coins and a tab to spend them.</summary>
public sealed class IAPScreen : GameBehaviour
{
    public required Button CoinShop { get; init; }
    public required Button UseCoin { get; init; }
    public required Node ShopContent { get; init; }
    public required Node UseContent { get; init; }
    public IReadOnlyList<ShopItem> Items { get; init; } = [];

    protected override void OnCreate()
    {
        CoinShop.SetListener(() => ShowTab(isShop: true));
        UseCoin.SetListener(() => ShowTab(isShop: false));
    }

    private void ShowTab(bool isShop)
    {
        ShopContent.SetActive(isShop);
        UseContent.SetActive(!isShop);
    }
}
