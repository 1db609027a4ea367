/*
 * Sets the image's override sprite from the current planet's name data, on enable and at each
 * planet change; a planet without name data gives null.
 */
namespace Kelm.Game.MainScreen;

/// <summary>Shows the current planet behind the main screen.</summary>
public sealed class MainScreenUpdater : GameBehaviour
{
    public required Image Image { get; init; }

    public void UpdateBg() => Image.OverrideSprite = Planets.CurrentPlanet.NameData?.bg_image_path.GetSprite();

    protected override void OnEnable()
    {
        Listen(GameEvents.CurrentPlanetChanged, (_, _) => UpdateBg());
        UpdateBg();
    }
}
