/*
 * Fills the template's optional image and labels from the current planet, on enabling and again
 * whenever a planet becomes Opened. Other state changes are ignored, since they leave the current
 * planet as it is.
 */
namespace Kelm.Game.Economy;

/// <summary>The current planet's picture, name and place on the route: whichever of them the template has.</summary>
public sealed class PlanetIconView : GameBehaviour
{
    public Image? Image { get; init; }
    public Label? NameText { get; init; }
    public Label? CountText { get; init; }

    protected override void OnEnable()
    {
        Listen(GameEvents.PlanetStateChanged, OnPlanetStateChanged);
        Refresh();
    }

    private void OnPlanetStateChanged(PlanetState oldState, PlanetState newState, PlanetInfo planet)
    {
        if (newState == PlanetState.Opened)
            Refresh();
    }

    private void Refresh()
    {
        var planet = Planets.CurrentPlanet;
        Image?.OverrideSprite = planet.NameData?.ui_icon.GetSprite();
        NameText?.Text = planet.LocalizedName;
        // Ids start at zero, so planet 2 of six reads "3 / 6".
        CountText?.Text = $"{planet.Id + 1} / {KelmConst.PlanetCount}";
    }
}
