/*
 * Switches the profile window between its three tabs. Setup attaches the toggle listeners and then
 * either opens the tab named in the view data or, without data, may move the tutorial on. Both a
 * player's tap and a selection by code end in Open, which shows the panel, prepares the goods and
 * animates the icon.
 */
using static Kelm.Game.Tutorial.ShowTransferAndPersonalPurchasesState;

namespace Kelm.Game.Profile;

/// <summary>The player's window: office, cash transfers and status goods.</summary>
public sealed class ProfileView : TypedViewWithCloseButton
{
    private const TutorialStateName TransferStep = TutorialStateName.ShowTransferAnsPersonalPurchasesState;

    public required Tab Office { get; init; }
    public required Tab Transfer { get; init; }

    /// <summary>Its panel carries the <see cref="ProductTab"/>.</summary>
    public required Tab Goods { get; init; }

    public override ViewType Type => ViewType.ProfileView;
    public override bool IsModal => true;
    public override int ViewDepth => 10;

    /// <summary>
    /// The order must match ProfileViewTab, whose values Select uses as indexes.
    /// </summary>
    private Tab[] Tabs => [Office, Transfer, Goods];

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        // Listeners come before Select, which relies on them when it switches a toggle on.
        foreach (var tab in Tabs)
            tab.Toggle.SetListener(isOn => OnToggled(tab, isOn));
        CloseButton.SetListener(Close);
        AnimateToggleIcon(Office);

        // Data, when given, must hold a ProfileViewTab; anything else, null included, throws.
        if (data is not null)
            Select(data.UserData is ProfileViewTab tab ? tab : throw new ArgumentException(nameof(ProfileViewTab)));
        else if (Services.TutorialService.IsStateActiveOnStage(TransferStep, FingerOnProfileShowedStage))
            Services.TutorialService.SetStage(TransferStep, ShowFingerOnTransferTab);
    }

    private void Select(ProfileViewTab wanted)
    {
        // A value outside 0 to 2 finds no tab and leaves the window as it is.
        if (Tabs.ElementAtOrDefault((int)wanted) is not { } tab)
            return;
        // A tab that is already on is opened directly, so its panel is set up without waiting for
        // a toggle change, and without the click sound.
        if (tab.Toggle.IsOn)
            Open(tab);
        else
            tab.Toggle.IsOn = true;
    }

    private void OnToggled(Tab tab, bool isOn)
    {
        if (!isOn)
        {
            tab.Panel.SetActive(false);
            return;
        }
        Open(tab);
        Sounds.PlayOneShot(SoundName.Click);
        if (tab == Goods)
            GameEvents.OnTutorialEvent(new TutorialEventData(TutorialEventName.StatusGoodsOpened));
    }

    private void Open(Tab tab)
    {
        tab.Panel.SetActive(true);
        if (tab == Goods)
            tab.Panel.Require<ProductTab>().Setup(CategoryWithinReach());
        AnimateToggleIcon(tab);
    }

    /// <summary>
    /// Gives the goods tab the category of a product the notifier reports as available, or none.
    /// </summary>
    private Option<ProductType> CategoryWithinReach() =>
        Player.ProductNotifier.AvailableProduct.TryGet(out var product) ? F.Some(product.Type) : F.None;

    private void AnimateToggleIcon(Tab selected)
    {
        // All icons are stopped first, so only the selected one throbs.
        foreach (var tab in Tabs)
            tab.Icon.StopThrob();
        selected.Icon.Throb(1.15f, 1);
    }

    public sealed record Tab(Toggle Toggle, Node Icon, Node Panel);
}
