namespace Kelm.Game.Store;

/// <summary>Shows the free slots and the doubled time left, and starts the next video.</summary>
public sealed class WatchAdView : GameBehaviour
{
    private readonly UpdateTimer updateTimer = new();
    private readonly Countdown countdown = new();

    public required Label RemainingAdsLabel { get; init; }
    public required Label RemainingTime { get; init; }
    public required Button WatchAddButon { get; init; }
    public required Label BoostAllprofits { get; init; }

    /// <summary>One mark per slot; as many show as there are slots in use.</summary>
    public IReadOnlyList<Node> SlotMarks { get; init; } = [];

    protected override void OnStart()
    {
        BoostAllprofits.Text = "AD.BOOST.DESC".GetLocalizedString();
        WatchAddButon.SetListener(Watch);
        updateTimer.Setup(0.5f, _ => Refresh(), invokeImmediatly: true);
    }

    protected override void OnUpdate() => updateTimer.Update();

    // The button greys out only at the next refresh, and a video for no slot would pay nothing.
    private void Watch()
    {
        if (Services.X2ProfitService.HasFreeSlots)
            Services.AdService.WatchX2Ad();
    }

    private void Refresh()
    {
        var service = Services.X2ProfitService;
        var freeSlots = service.FreeSlotsCount;
        RemainingAdsLabel.Text = $"{freeSlots}";
        WatchAddButon.SetInteractableWithShader(freeSlots > 0);
        countdown.Show(RemainingTime, TimeSpan.FromSeconds(service.AvailableAfterInterval));
        for (var i = 0; i < SlotMarks.Count; i++)
            SlotMarks[i].SetActive(i < SlotMarks.Count - freeSlots);
    }
}
