/*
 * Keeps a tile's decorations current: the x20 badge and shine follow the boost event, and the
 * milestone bar's sprites follow the current planet, at start and on each arrival.
 */
namespace Kelm.Game.MainScreen;

/// <summary>A tile's x20 badge, and the planet's own look for its milestone bar.</summary>
public sealed class AdditionalGeneratorView : GameBehaviour
{
    public required int GeneratorId { get; init; }
    public required Node X20 { get; init; }
    public required Image LevelProgressEmptyImage { get; init; }
    public required Image LevelProgressFullImage { get; init; }
    public required ShinyShaderController ShinyController { get; init; }

    protected override void OnEnable()
    {
        Listen(GameEvents.X20BoostMultStarted, ShowBoost);
        ListenToArrivals(ShowPlanetBar);
    }

    protected override void OnStart() => ShowPlanetBar();

    private void ShowPlanetBar()
    {
        // A planet without an entry in the map keeps the bar's present sprites.
        if (!ResourceUtils.LevelProgressPlanetMap.TryGetValue((PlanetType)WorldArt.CurrentPlanet, out var key))
            return;

        LevelProgressEmptyImage.OverrideSprite = ResourceService.GetSpriteByKey(ResourceUtils.LevelEmptyProgressForPlanets);
        LevelProgressFullImage.OverrideSprite = ResourceService.GetSpriteByKey(key);
        LevelProgressFullImage.Fill();
    }

    private void ShowBoost(bool started)
    {
        var generator = GenerationService.GetGetenerator(GeneratorId);
        // A generator that is not owned has no badge to show, so the event is passed over.
        if (generator.State != GeneratorState.Active)
            return;

        X20.SetActive(started);
        if (started)
            X20.Throb(1.2f, 0.4f);
        else
            X20.Get<Vector3Animator>()?.Stop();

        // An enhanced generator has its material reset whether the boost starts or ends; for the
        // others the shine goes on and off with the boost.
        if (generator.IsEnhanced)
            ShinyController.ResetMaterialOnImage();
        else
            ShinyController.ToggleEffect(started);
    }
}
