namespace Kelm.Game.Investors;

/// <summary>Says what keeps the investors from making an offer.</summary>
public sealed class InvestorsNotAvailableView : GameBehaviour
{
    public required Button RaiseStatusButton { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label RequiredCashText { get; init; }
    public required Node TryReachCashContent { get; init; }

    protected override void OnEnable()
    {
        RaiseStatusButton.OnClick(() => ViewService.ShowOnTopDelayed(ViewType.ProfileView, ProfileViewTab.StatusGoods));
        Refresh();

        // A player who comes back with a higher status must not be sent off for it again.
        Listen(GameEvents.InvestorTriesCountChanged, (_, _) => Refresh());
    }

    private void Refresh()
    {
        var hasTries = Services.InvestorService.TriesCount >= 1;
        DescriptionText.SetStringForKey(hasTries ? "lbl_investor_lock_2" : "lbl_investor_locked_view");
        RaiseStatusButton.ToggleActivity(!hasTries);

        var missing = hasTries ? Services.InvestorService.GetCompanyCashRequiredToSellInvestors() : 0;
        var isShort = !missing.Approximately(0);
        TryReachCashContent.SetActive(isShort);
        RequiredCashText.Text = isShort
            ? KelmUtils.GetCurrencyString(new CurrencyNumber(missing), InvestorsPalette.Required, InvestorsPalette.Required)
            : "";
    }
}
