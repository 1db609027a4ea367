namespace Kelm.Tools;

/// <summary>Moves company cash into the player's own pocket, officially, and buys status goods with it.</summary>
internal sealed class GoodsErrand(Seat seat) : IErrand
{
    private ProductData? Cheapest => seat.Game.Tables.PersonalProducts.ProductCollection
        .Where(good => !seat.Wallet.IsProductPurchased(good.Id))
        .MinBy(good => good.Price);

    // A transfer takes all the cash, so it is made when that is soon earned again, or when a sale waits for the status.
    private bool IsTimeToTransfer =>
        seat.Visit.Number > 0 && (seat.Company.Cash < 20 * seat.Company.Income || seat.Services.InvestorService.TriesCount < 1);

    public bool Run() => (IsTimeToTransfer || Cheapest?.Price <= seat.Wallet.PlayerCash.Value) && Shop();

    /// <summary>False when no good is within reach.</summary>
    public bool Shop()
    {
        var pocket = seat.Wallet.PlayerCash.Value;
        double tax = seat.Game.Tables.PersonalImprovements.ConvertData.OfficialConvertPercent;
        if (Cheapest is not { } first || first.Price > pocket + (1 - tax) * seat.Company.Cash)
            return false;
        if (seat.OpenFromMenu<ProfileView>(menu => menu.ProfileButton) is not { } profile)
            return true;

        if (first.Price > pocket)
            seat.Open<TransferView>(seat.Open<TransferView>(profile.Transfer.Toggle)?.OfficialTransferButton);
        seat.Open<ProductTab>(profile.Goods.Toggle);
        while (Cheapest is { } good && good.Price <= seat.Wallet.PlayerCash.Value)
        {
            seat.Open<ProductTab>(seat.Shown<ProductsTab>(tab => tab.ProductType == good.Type));
            if (!seat.Click(seat.Shown<ProductView>(tile => tile.Data.Id == good.Id)?.BuyButton))
                break;
        }

        return true;
    }
}
