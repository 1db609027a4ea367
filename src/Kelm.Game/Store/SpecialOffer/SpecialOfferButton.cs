/*
 * Shows the remaining time of the special offer on a main-screen button and opens the offer popup
 * on a click. Each enable picks the icon of the current planet and refreshes at once, then a
 * one-second tick refreshes until the node is disabled.
 */
namespace Kelm.Game.Store;

/// <summary>The main screen's countdown to the end of the offer.</summary>
public sealed class SpecialOfferButton : GameBehaviour
{
    public required Button Button { get; init; }
    public required Label ExpireText { get; init; }
    public required Image IconImage { get; init; }

    protected override void OnEnable()
    {
        var planet = Planets.CurrentPlanet.NameData;
        IconImage.OverrideSprite = planet?.ui_icon.GetSprite();
        Button.OnClick(() => ViewService.ShowDelayed(ViewType.SpecialOfferView, KelmUISettings.ViewShowDelay));
        Refresh();
        UntilDisabled(Every(1, Refresh));
    }

    private void Refresh()
    {
        var offer = Services.GetService<ISpecialOfferService>();
        ExpireText.Text = ClockText.MinutesAndSeconds(offer.ExpireInterval);
        Button.SetInteractableWithShader(!offer.IsExpired);
    }
}
