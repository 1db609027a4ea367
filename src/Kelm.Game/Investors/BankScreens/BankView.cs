/*
 * Hosts the closed and open panels of the bank and shows the one that fits its state. ChoosePanel
 * runs on Setup and after each level change, so buying the first level swaps the panels and later
 * levels refresh the open one.
 */
namespace Kelm.Game.Investors;

public sealed class BankView : TypedViewWithCloseButton
{
    public required BankNoLevelView NoLevelView { get; init; }
    public required BankOpenedView BankOpenedView { get; init; }

    public override ViewType Type => ViewType.BankView;
    public override bool IsModal => true;
    public override int ViewDepth => 20;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        ChoosePanel();
        CloseButton.SetListener(() => Close(delay: 0.2f));
    }

    /// <summary>Whether the player has the coins; if not, opens the popup that says so.</summary>
    public bool CheckCoins(int price)
    {
        // Having exactly the price is enough. Otherwise the popup is given a depth one step above
        // this screen's.
        var isEnough = Player.Coins >= price;
        if (!isEnough)
            ViewService.ShowCoinsRequired(price, SortDepth + 1);
        Sounds.PlayOneShot(isEnough ? SoundName.BuyCoins : SoundName.Click);
        return isEnough;
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.BankLevelChanged, (_, _) => ChoosePanel());
        // Blocks closing while coins are in flight, as each pays only when it lands.
        Listen(BankOpenedView.AccumulationStateChanged, isCollecting => CloseButton.Interactable = !isCollecting);
    }

    private void ChoosePanel()
    {
        var isOpened = Services.BankService.IsOpened;
        NoLevelView.ToggleActivity(!isOpened);
        BankOpenedView.ToggleActivity(isOpened);
        if (isOpened)
            BankOpenedView.Setup(this);
        else
            NoLevelView.Setup(this);
    }
}
