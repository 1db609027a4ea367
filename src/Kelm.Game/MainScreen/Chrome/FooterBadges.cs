/*
 * Refresh works out the badges and the bank icon from the present state of the services, so a call
 * at any moment gives the full picture. It runs on enable, on four change events whose values are
 * ignored, and every two seconds.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The footer's bank icon, and the badges of the bank and the minigames.</summary>
public sealed class FooterBadges : GameBehaviour
{
    public required Node BankAlertObject { get; init; }
    public required Node BankClosedAlert { get; init; }
    public required Image BankIcon { get; init; }
    public required Sprite? BankSimpleSprite { get; init; }
    public required Sprite? BankFullSprite { get; init; }
    public required Node SlotsAlertObject { get; init; }
    public required Node SplitAlertObject { get; init; }

    public void Refresh()
    {
        var bank = Services.BankService;
        // An open bank with coins shows the coin badge until it is full, when the other badge and
        // the full icon take over. An available next level also lights that other badge, even
        // beside the coin badge or on a bank that is not open.
        BankAlertObject.SetActive(bank is { IsOpened: true, HasAccumulatedCoins: true, IsFull: false });
        BankClosedAlert.SetActive(bank is { IsOpened: true, IsFull: true } or { IsAvailableNextLevel: true });
        BankIcon.OverrideSprite = bank is { IsOpened: true, IsFull: true } ? BankFullSprite : BankSimpleSprite;
        SlotsAlertObject.SetActive(Services.SlotsService.HasTries);
        SplitAlertObject.SetActive(Services.SplitService.HasTries);
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.BankAccumulatedCoinsChanged, OnChanged);
        Listen(GameEvents.BankLevelChanged, OnChanged);
        Listen(GameEvents.CasinoTriesChanged, OnChanged);
        Listen(GameEvents.SplitTriesChanged, OnChanged);
        // Picks up changes that come without one of the events above.
        UntilDisabled(Every(2, Refresh));
        Refresh();
    }

    private void OnChanged(int old, int value) => Refresh();
}
