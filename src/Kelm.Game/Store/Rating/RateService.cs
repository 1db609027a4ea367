/*
 * Decides when to ask for a rating and pays for it once. A timer runs PromptIfDue, which checks
 * IsPromptDue, marks the current planet and shows RateAppView; that view calls Rate when the
 * player agrees. The planet map and the completed flag are saved, so both limits outlast a
 * restart.
 */
namespace Kelm.Game.Store;

public sealed class RateService : SaveableGameBehaviour, IRateService
{
    public const int RewardCoins = 10;
    /// <summary>
    /// Seconds since GameStartTime, so 20 minutes.
    /// </summary>
    private const int IntervalFromStartGame = 1200;

    private readonly UpdateTimer updateTimer = new();

    /// <summary>Whether the prompt has been shown, by planet id.</summary>
    public Dictionary<int, bool> ShowedMap { get; private set; } = [];
    public bool IsRateCompleted { get; private set; }

    public override string SaveKey => "rate_service";
    public override Type SaveType => typeof(RateServiceSave);

    /// <summary>
    /// IsLoaded comes first because before loading the map is empty and would let a planet ask
    /// again. A GameStartTime of zero is ruled out, since the difference would then be the whole
    /// Unix time and pass the interval.
    /// </summary>
    private bool IsPromptDue =>
        IsLoaded && !IsRateCompleted
        && !ShowedMap.GetValueOrDefault(Planets.CurrentPlanet.Id)
        && Services.TransportService.HasUnits(KelmConst.BusId)
        && ViewService.IsClearForPopup
        && GameMode.GameStartTime != 0 && TimeService.UnixTimeInt - GameMode.GameStartTime >= IntervalFromStartGame;

    public void Setup(object? data) => updateTimer.Setup(2, _ => PromptIfDue());

    public void Rate()
    {
        if (IsRateCompleted)
            return;
        // Set before the link and the coins, so a repeated call returns early and pays nothing.
        IsRateCompleted = true;
        PlatformServices.Current.Device.OpenUrl(ResourceService.Defaults.androidRateLink);
        Player.AddCoins(RewardCoins, isFree: true);
    }

    public override object GetSave() => new RateServiceSave { showedMap = new(ShowedMap), isRateCompleted = IsRateCompleted };

    public override void LoadSave(object? obj)
    {
        var save = obj as RateServiceSave ?? new();
        // A missing or foreign save gives an empty map and an open rating, which is also how
        // LoadDefaults resets the service.
        ShowedMap = new(save.Validate());
        IsRateCompleted = save.isRateCompleted;
        IsLoaded = true;
    }

    public override void LoadDefaults() => LoadSave(null);

    public override void ResetFull() => LoadDefaults();

    protected override void OnUpdate() => updateTimer.Update();

    private void PromptIfDue()
    {
        if (!IsPromptDue)
            return;
        // Marked before the window opens, so the next timer tick does not ask again, whatever the
        // player answers.
        ShowedMap[Planets.CurrentPlanet.Id] = true;
        ViewService.ShowOnTop(ViewType.RateAppView);
    }
}
