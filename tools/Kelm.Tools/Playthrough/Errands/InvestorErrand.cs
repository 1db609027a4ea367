namespace Kelm.Tools;

/// <summary>Sells the business when that multiplies the profit and the visit leaves time to rebuild.</summary>
internal sealed class InvestorErrand(Seat seat, GoodsErrand goods) : IErrand
{
    private const double WorthwhileFactor = 2;
    private const double RebuildSeconds = 300;

    private IInvestorService Investors => seat.Services.InvestorService;

    public bool Run()
    {
        if (!Investors.IsSellStateOk || seat.SecondsLeft < RebuildSeconds || seat.Company.IsLeaving || seat.Company.IsGoalInSight)
            return false;

        var bonuses = Investors.GetSecuritiesCountFromInvestors() / InvestorService.InvestorNeedForBonus;
        if (1 + bonuses * Investors.Effectiveness / Investors.SecuritiesProfitMult < WorthwhileFactor)
            return false;

        // The company's cash goes with the sale.
        if (goods.Shop())
            return true;
        if (seat.OpenFromMenu<InvestorsAvailableView>(menu => menu.InvestorButton) is not { } offer)
            return true;

        // The last video of a visit is kept for doubling the time away.
        if ((seat.VideosLeft > 1 && seat.WatchVideo(offer.SellAdButton)) || seat.Click(offer.SellButton))
            seat.WaitFor(() => !seat.Game.IsInGame || seat.Game.IsOpen(ViewType.InvestorConfirmMessageBox), 5);
        return true;
    }
}
