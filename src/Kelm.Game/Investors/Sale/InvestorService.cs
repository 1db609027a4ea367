namespace Kelm.Game.Investors;

// PENDING(data): the real service; this one never allows a sale and saves nothing.
public sealed class InvestorService : GameBehaviour, IInvestorService
{
    public float Effectiveness { get; private set; } = 0.01f;
    public bool IsLoaded => true;
    public bool IsFirstInvestorsScreenShowed { get; private set; }
    public int AllowSellTime => 0;
    public List<InvestorSellState> SellState => [InvestorSellState.ZeroSecurities];
    public List<HistoryEntry> History { get; } = [];
    public double SecuritiesProfitMult => 1;
    public int TriesCount => 0;
    public InvestorAlertInfo AlertInfo { get; } = new();
    public int TimeOfAlertBlockedByStatus { get; private set; }
    public bool IsSellStateOk => false;

    public void Setup(object? data) { }
    public void AddEffectiveness(float val) => Effectiveness += Math.Abs(val);
    public void RemoveEffectiveness(float val) => Effectiveness = Math.Max(0, Effectiveness - Math.Abs(val));
    public void SetFirstInvestorsScreenShowed(bool value) => IsFirstInvestorsScreenShowed = value;
    public void SellToInvestors(double multiplier) { }
    public double CalcInvestoreByMoney() => 0;
    public double GetSecuritiesCountFromInvestors() => 0;
    public void ReloadAfterSold() { }
    public void SetTimeOfAlertBlockedBySTatus(int time) => TimeOfAlertBlockedByStatus = time;
    public bool IsBlockedBy(List<InvestorSellState> states, InvestorSellState targetState) => states.Contains(targetState);
    public double GetCompanyCashRequiredToSellInvestors() => 0;
}
