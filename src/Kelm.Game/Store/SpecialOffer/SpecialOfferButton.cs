using R3;

namespace Kelm.Game.Store;

/// <summary>The main screen's countdown to the end of the offer.</summary>
public sealed class SpecialOfferButton : GameBehaviour
{
    public required Button Button { get; init; }
    public required Label ExpireText { get; init; }
    public required Image IconImage { get; init; }

    protected override void OnEnable()
    {
        var planet = ResourceService.PlanetNameRepository.GetPlanetNameData(Planets.CurrentPlanet.Id);
        IconImage.OverrideSprite = planet?.ui_icon.GetSprite();
        Button.SetListener(() =>
        {
            Sounds.PlayOneShot(SoundName.Click);
            ViewService.ShowDelayed(ViewType.SpecialOfferView, KelmUISettings.ViewShowDelay);
        });
        Refresh();
        UntilDisabled(Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => Refresh()));
    }

    private void Refresh()
    {
        var offer = Services.GetService<ISpecialOfferService>();
        ExpireText.Text = ClockText.MinutesAndSeconds(offer.ExpireInterval);
        Button.SetInteractableWithShader(!offer.IsExpired);
    }
}
