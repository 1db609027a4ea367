/*
 * Keeps four tabs, each a toggle paired with the content it reveals, and records which one is
 * shown. Setup opens the tab named in the view data, or the cash tab without one, and then wires
 * the toggles. The first opening and a player's later choice both go through ShowContent, which
 * hides the other contents and prepares the chosen one.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The screen with the three kinds of upgrade and the shop.</summary>
public sealed class UpgradeMainView : TypedViewWithCloseButton
{
    public required Toggle UseCashToggle { get; init; }
    public required Toggle UseSecuritiesToggle { get; init; }
    public required Toggle UseCoinsToggle { get; init; }
    public required Toggle ShopToggle { get; init; }
    public required Node CashListParent { get; init; }
    public required Node SecuritiesListParent { get; init; }
    public required CoinsList CoinList { get; init; }
    public required Node ShopObjects { get; init; }

    public override ViewType Type => ViewType.UpgradesView;
    public override bool IsModal => true;
    public override int ViewDepth => 10;

    /// <summary>
    /// Built anew on each read. Each UpgradeTabName needs an entry here, because ActivateTab uses
    /// the entry it finds without checking for a miss.
    /// </summary>
    private (UpgradeTabName Name, Toggle Toggle, Node Content)[] Tabs =>
    [
        (UpgradeTabName.CashUpgrades, UseCashToggle, CashListParent),
        (UpgradeTabName.SecuritiesUpgrades, UseSecuritiesToggle, SecuritiesListParent),
        (UpgradeTabName.CoinsUpgrades, UseCoinsToggle, CoinList.Node),
        (UpgradeTabName.Shop, ShopToggle, ShopObjects),
    ];

    /// <summary>The tab whose content is in view.</summary>
    public UpgradeTabName ShownTab { get; private set; }

    /// <summary>
    /// Gives null both when there is no data and when it is of another type.
    /// </summary>
    public UpgradeViewData? GetUpgradeViewData() => ViewData?.UserData as UpgradeViewData;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        CloseButton.SetListener(CloseAtOnce);
        // Data of a wrong type is only logged; the screen still opens, on the cash tab.
        if (data?.UserData is not (null or UpgradeViewData))
            Log.Exception(new ArgumentException($"{data.UserData.GetType().Name} is no {nameof(UpgradeViewData)}"));
        ActivateTab(GetUpgradeViewData()?.TabName ?? UpgradeTabName.CashUpgrades);
        SetToggleListeners();
    }

    public void ActivateTab(UpgradeTabName tab)
    {
        ShowContent(tab);
        // Set silently because ShowContent has already run. A notification could run it again and
        // play the click sound without a click.
        Array.Find(Tabs, each => each.Name == tab).Toggle.SetIsOnWithoutNotify(true);
    }

    public void SetToggleListeners()
    {
        foreach (var tab in Tabs)
            tab.Toggle.SetListener(isOn => OnToggled(tab.Name, isOn));
    }

    private void OnToggled(UpgradeTabName tab, bool isOn)
    {
        if (tab == UpgradeTabName.CoinsUpgrades)
            Log.Info($"use coins toggle => {isOn}");
        // A toggle going off needs no work, since ShowContent hides its content when another tab
        // is chosen.
        if (!isOn)
            return;

        ShowContent(tab);
        Sounds.PlayOneShot(SoundName.Click);
        if (tab == UpgradeTabName.CoinsUpgrades)
            GameEvents.ScreenOpenedObservable.OnNext(ScreenType.CoinUpgrades);
    }

    /// <summary>
    /// The coin list and the shop are set up again each time they are shown, while the cash and
    /// securities lists do that in their own OnEnable. Without view data the shop starts at company
    /// cash.
    /// </summary>
    private void ShowContent(UpgradeTabName tab)
    {
        ShownTab = tab;
        foreach (var each in Tabs)
            each.Content.SetActive(each.Name == tab);

        // Also when the player picks the tab, since the screen may have opened on another.
        if (tab == UpgradeTabName.CashUpgrades)
            GameEvents.OnTutorialEvent(new TutorialEventData(TutorialEventName.CashUpgradesOpened));
        else if (tab == UpgradeTabName.CoinsUpgrades)
            CoinList.Setup(Services.StoreService.GetNotPurchasedCoinUpgradeDataList());
        else if (tab == UpgradeTabName.Shop)
            ShopObjects.Get<StoreItemsList>()?.Setup(GetUpgradeViewData()?.StoreSection ?? StoreItemSection.CompanyCash);
    }
}
