namespace Kelm.Game.Store;

/// <summary>Waits for an answer: the back key does not close it.</summary>
public sealed class RateAppView : TypedView
{
    public required Button CloseButton { get; init; }
    public required Button SupportButton { get; init; }
    public required Button RateButton { get; init; }

    public override ViewType Type => ViewType.RateAppView;
    public override bool IsModal => true;
    public override int ViewDepth => 100;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        RateButton.OnClick(() =>
        {
            Services.GetService<IRateService>().Rate();
            ViewService.Remove(Type);
        });
        SupportButton.Node.SetActive(!string.IsNullOrEmpty(ResourceService.Defaults.supportLink));
        SupportButton.OnClick(() => PlatformServices.Current.Device.OpenUrl(ResourceService.Defaults.supportLink));
        CloseButton.OnClick(() =>
        {
            CloseButton.Interactable = false;
            ViewService.Remove(Type, KelmUISettings.ViewCloseDelay);
        });
    }
}
