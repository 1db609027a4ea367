/*
 * Decides which of two panels the investors screen shows and keeps that choice current. Setup
 * makes the first choice and binds the buttons, while OnEnable subscribes to changes in status
 * points and investor tries, which both run ChoosePanel again. Opening the screen also updates the
 * investor alert.
 */
namespace Kelm.Game.Investors;

/// <summary>The investors screen: either an offer, or what is still missing for one.</summary>
public sealed class InvestorsView : TypedViewWithCloseButton
{
    public required Button HistoryButton { get; init; }
    public required InvestorsAvailableView InvestorsAvailableView { get; init; }
    public required InvestorsNotAvailableView InvestorsNotAvailableView { get; init; }

    public override ViewType Type => ViewType.InvestorsView;
    public override bool IsModal => true;
    public override int ViewDepth => 5;

    private IInvestorService Investors => Services.InvestorService;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        ChoosePanel();
        CloseButton.SetListener(Close);
        HistoryButton.OnClick(() => ViewService.ShowOnTopDelayed(ViewType.HistoryView, Investors.History));
        foreach (var state in Investors.SellState)
            Log.Info($"investor state => {state}");
        Investors.AlertInfo.SetAlertShowedInSession(true);
        // The threshold is twice the present holding: a player with 40 securities passes 80 here,
        // one with none passes 0.
        Investors.AlertInfo.SetCountOfSecuritiesToShowNextAlert(2 * Player.Securities.Value);
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.StatusPointsChanged, (_, _) => ChoosePanel());
        Listen(GameEvents.InvestorTriesCountChanged, (_, _) => ChoosePanel());
    }

    private void ChoosePanel()
    {
        // Both conditions must hold, and a count equal to the minimum is enough. The second panel
        // gets the negated value, so the two are not shown together.
        var canSell = Investors.IsSellStateOk
            && Investors.GetSecuritiesCountFromInvestors() >= InvestorService.InvestorNeedForBonus;
        InvestorsAvailableView.ToggleActivity(canSell);
        InvestorsNotAvailableView.ToggleActivity(!canSell);
    }
}
