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
        RaiseStatusButton.ToggleActivity(!hasTries);

        var missing = hasTries ? Services.InvestorService.GetCompanyCashRequiredToSellInvestors() : 0;
        var isShort = !missing.Approximately(0);
        TryReachCashContent.SetActive(isShort);
        RequiredCashText.Text = isShort
            ? KelmUtils.GetCurrencyString(new CurrencyNumber(missing), InvestorsPalette.Required, InvestorsPalette.Required)
            : "";
        DescriptionText.Text = hasTries ? WhatIsMissing(isShort) : "lbl_investor_locked_view".GetLocalizedString();
    }

    // Names only what the player still lacks: the bus, the earnings, or, with both, the time since the last sale.
    private string WhatIsMissing(bool isShort)
    {
        var hasBus = Services.TransportService.HasUnits(KelmConst.BusId);
        var key = (hasBus, isShort) switch
        {
            (false, true) => "lbl_investor_lock_2",
            (false, false) => "lbl_investor_lock_bus",
            (true, true) => "lbl_investor_lock_cash",
            (true, false) => "lbl_investor_lock_wait",
        };
        return key.GetLocalizedString().Format(BusName());
    }

    private string BusName() =>
        ViewService.Utils.ApplyGeneratorName(null, GenerationService.GetGetenerator(KelmConst.BusId)).Match(() => "bus", name => name);
}
