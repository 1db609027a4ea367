namespace Kelm.Game.Investors;

/// <summary>Selling the business: the company starts over, and the securities it fetched multiply all profit.</summary>
public interface IInvestorService : IGameService
{
    void AddEffectiveness(float val);
    void RemoveEffectiveness(float val);

    /// <summary>The profit bonus for every thousand securities.</summary>
    float Effectiveness { get; }
    bool IsLoaded { get; }
    void SetFirstInvestorsScreenShowed(bool value);
    bool IsFirstInvestorsScreenShowed { get; }

    /// <summary>Sells without any check: callers offer it only while <see cref="IsSellStateOk"/> holds.</summary>
    void SellToInvestors(double multiplier);
    int AllowSellTime { get; }

    /// <summary>Every reason that blocks a sale now, or <see cref="InvestorSellState.Ok"/> alone.</summary>
    List<InvestorSellState> SellState { get; }

    /// <summary>What all sales on this planet are worth together, earlier ones included.</summary>
    double CalcInvestoreByMoney();
    double GetSecuritiesCountFromInvestors();
    List<HistoryEntry> History { get; }
    double SecuritiesProfitMult { get; }
    int TriesCount { get; }
    void ReloadAfterSold();
    InvestorAlertInfo AlertInfo { get; }
    int TimeOfAlertBlockedByStatus { get; }
    void SetTimeOfAlertBlockedBySTatus(int time);
    bool IsBlockedBy(List<InvestorSellState> states, InvestorSellState targetState);
    bool IsSellStateOk { get; }

    /// <summary>The earnings on this planet still missing before the next sale is big enough.</summary>
    double GetCompanyCashRequiredToSellInvestors();
}
