/*
 * Buys upgrades by first checking the game's tables and opening the screen only if something there
 * is wanted. IsWanted decides for both the tables and the rows on screen, so the two checks agree.
 * BuyForCoins stands apart: its caller names the item, and neither the pause nor IsWanted applies.
 */
namespace Kelm.Tools;

/// <summary>Shops in the upgrades screen: for cash, for securities and for coins.</summary>
internal sealed class UpgradeErrand(Seat seat) : IErrand
{
    private const double TripSeconds = 15;

    private TimeSpan nextTrip;

    private Company Company => seat.Company;
    private IUpgradeService Upgrades => seat.Services.UpgradeService;

    public bool Run()
    {
        if (seat.Now < nextTrip)
            return false;

        var tables = seat.Game.Tables;
        var wantsCash = tables.CashUpgrades.UpgradeList.Any(IsWanted);
        var wantsSecurities = tables.SecuritiesUpgrades.UpgradeList.Any(IsWanted);
        if (!wantsCash && !wantsSecurities)
            return false;

        if (Open() is { } screen)
        {
            BuyRows();
            // Cash rows are bought before the toggle switches the list over to securities.
            if (wantsSecurities && seat.Click(screen.UseSecuritiesToggle))
                BuyRows();
        }

        // The pause also follows a trip on which nothing was bought, which keeps the errand from
        // reopening the screen every turn.
        nextTrip = seat.Now + TimeSpan.FromSeconds(TripSeconds);
        return true;
    }

    public bool BuyForCoins(KelmCoinUpgradeData item)
    {
        ShopCoinUpgradeView? Row() => seat.Shown<ShopCoinUpgradeView>(row => row.Data.Id == item.Id);

        // The rows come in one by one.
        return seat.Click(Open()?.UseCoinsToggle) && seat.WaitFor(() => Row() is not null, 8) && seat.Click(Row()!.BuyButton);
    }

    private UpgradeMainView? Open() => seat.OpenFromMenu<UpgradeMainView>(menu => menu.UpgradeButton);

    private void BuyRows()
    {
        // The row is looked up afresh after each purchase, since buying changes both the rows and
        // what is affordable. The loop ends when no row is wanted or a click fails.
        while (seat.Shown<UpgradeItemView>(each => IsWanted(each.Data)) is { Data: var upgrade } row && seat.Click(row.BuyButton))
        {
            // PaysBack is false for anything not priced in company cash, so upgrades bought with
            // securities never count as good buys.
            if (Upgrades.IsBought(upgrade) && PaysBack(upgrade, Visit.Interval.TotalSeconds))
                seat.Visit.GoodBuys++;
            seat.Look();
        }
    }

    private bool IsWanted(UpgradeData upgrade)
    {
        if (!Upgrades.IsAllowBuy(upgrade))
            return false;

        // Of the investors' upgrades only free units use securities up.
        var price = Upgrades.GetPrice(upgrade).Value;
        // Free units may take a twentieth of the securities, so 50 out of 1000. The other upgrades
        // here are wanted whenever they are allowed.
        if (upgrade.CurrencyType == CurrencyType.Securities)
            return upgrade.UpgradeType != UpgradeType.FreeGenerators || price <= seat.Wallet.Securities.Value / 20;
        if (Company.IsGoalInSight && price > Company.Goal / 20)
            return false;

        // Anything up to a quarter of the cash is taken without asking whether it pays back. The
        // first visit demands payback within 300 seconds, later ones within the interval between
        // visits.
        return price <= Company.Cash / 4 || PaysBack(upgrade, seat.Visit.Number == 0 ? 300 : Visit.Interval.TotalSeconds);
    }

    /// <summary>
    /// Compares the price with the extra income over the period. A multiplier of 3 on a generator
    /// with half of an income of 10 earns 2 * 0.5 * 10 * 300 = 3000 in 300 seconds.
    /// </summary>
    private bool PaysBack(UpgradeData upgrade, double seconds) =>
        upgrade.CurrencyType == CurrencyType.CompanyCash
        && Upgrades.GetPrice(upgrade).Value
            <= (upgrade.Value - 1) * Company.ShareOf(upgrade.GeneratorId) * Company.Income * seconds;
}
