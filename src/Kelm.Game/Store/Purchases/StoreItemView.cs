namespace Kelm.Game.Store;

/// <summary>One product of the shop tab. It reads the store again each time it is enabled.</summary>
public sealed class StoreItemView : GameBehaviour
{
    private static readonly (float Scale, float Seconds)[] PulseSteps = [(1.15f, 0.1f), (0.95f, 0.1f), (1, 0.03f)];

    public required int ProductId { get; init; }
    public required Label PriceText { get; init; }
    public Label? DescriptionText { get; init; }
    public Label? LongDescriptionText { get; init; }
    public required Button BuyButton { get; init; }
    public required Node IconTransform { get; init; }
    public Node? Particles { get; init; }

    protected override void OnEnable()
    {
        var isOnSale = Services.Inap.GetProductByResourceId(ProductId).TryGet(out var listed);
        BuyButton.Node.SetActive(isOnSale);
        PriceText.Text = listed?.LocalizedPriceText ?? "";
        DescriptionText?.Text = "";
        if (isOnSale && ResourceService.Products.GetProduct(ProductId) is { } product)
            Offer(product);
        Pulse(0, 1);
    }

    protected override void OnVisibilityChanged(bool visible) => Particles?.SetActive(visible);

    private void Offer(StoreProductData product)
    {
        BuyButton.SetListener(() => Services.Inap.PurchaseProduct(product));
        LongDescriptionText?.Text = "";
        if (product.CurrencyType == CurrencyType.Coins)
            return;
        var amount = (Player.GetCurrencyMaxValue(product.CurrencyType) * product.BonusValue).ToCurrencyNumber();
        DescriptionText?.Text = "$ " + KelmUtils.GetCurrencyString(amount, StorePalette.Amount, StorePalette.AmountSuffix);
    }

    private void Pulse(int step, float from)
    {
        if (step == PulseSteps.Length)
            return;
        var (to, seconds) = PulseSteps[step];
        IconTransform.TweenScale(from, to, seconds, onEnd: () => Pulse(step + 1, to));
    }
}
