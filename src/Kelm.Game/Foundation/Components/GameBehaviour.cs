using R3;

namespace Kelm.Game.Foundation;

/// <summary>Base of the game's components: shortcuts to the services, and listening that ends on disable.</summary>
public abstract class GameBehaviour : Component
{
    public IKelmServiceCollection Services => GameServices.Instance;
    public IGameModeService GameMode => Services.GameModeService;
    public IResourceService ResourceService => Services.ResourceService;
    public ILocalizationRepository LocalizationObj => ResourceService.Localization;
    public IViewService ViewService => Services.ViewService;
    public IPlayerService Player => Services.PlayerService;
    public IPlanetService Planets => Services.PlanetService;
    public ITimeService TimeService => Services.TimeService;
    public ISoundService Sounds => Services.SoundService;
    public IGenerationService GenerationService => Services.GenerationService;

    /// <summary>Hears the event until this component is disabled, so call it in <c>OnEnable</c>.</summary>
    protected void Listen<THandler>(GameEventBase<THandler> gameEvent, THandler handler)
        where THandler : Delegate => UntilDisabled(gameEvent.Subscribe(handler));

    /// <summary>Hears of each arrival on a planet until this component is disabled.</summary>
    protected void ListenToArrivals(Action handler) => Listen(GameEvents.PlanetStateChanged, (_, state, _) =>
    {
        if (state == PlanetState.Opened)
            handler();
    });

    /// <summary>Repeats the action, first after one period, until the result is disposed.</summary>
    protected static IDisposable Every(double seconds, Action action) =>
        Observable.Interval(TimeSpan.FromSeconds(seconds)).Subscribe(action, static (_, action) => action());
}
