/*
 * Shows the missing cost handed over as view data, and swaps itself for the coin section of the
 * shop when the player chooses to buy.
 */
namespace Kelm.Game.Store;

/// <summary>Says what something costs that the player cannot afford, and leads to the store's coins.</summary>
public sealed class CoinRequiredView : TypedViewWithCloseButton
{
    public required Button BuyCoinsButton { get; init; }
    public required Label CoinCountText { get; init; }

    public override ViewType Type => ViewType.CoinRequiredView;
    public override bool IsModal => true;
    public override int ViewDepth => 90;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        // Null view data gives an empty text rather than an error.
        CoinCountText.Text = $"{data?.UserData}";
        BuyCoinsButton.SetListener(OpenStore);
        CloseButton.SetListener(CloseAtOnce);
    }

    private void OpenStore()
    {
        Sounds.PlayOneShot(SoundName.BuyGenerator);
        ViewService.Remove(Type);
        // Opens one above the higher of the two depths: with a SortDepth of 120 the shop gets 121,
        // with 0 it gets 91.
        ViewService.ShowShop(StoreItemSection.Coins, Math.Max(ViewDepth, SortDepth) + 1);
    }
}
