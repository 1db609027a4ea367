namespace Kelm.Game.Store;

public sealed class RateAppView : TypedViewWithCloseButton
{
    public required Button SupportButton { get; init; }
    public required Button RateButton { get; init; }

    public override ViewType Type => ViewType.RateAppView;
    public override bool IsModal => true;
    public override int ViewDepth => 100;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        RateButton.SetListener(() =>
        {
            Sounds.PlayOneShot(SoundName.Click);
            Services.GetService<IRateService>()!.Rate();
            ViewService.Remove(Type);
        });
        SupportButton.SetListener(() =>
        {
            Sounds.PlayOneShot(SoundName.Click);
            PlatformServices.Current.Device.OpenUrl(ResourceService.Defaults.supportLink);
        });
        CloseButton.SetListener(Close);
    }
}
