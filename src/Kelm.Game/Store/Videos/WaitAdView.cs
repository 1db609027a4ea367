/*
 * Polls the video service on a 0.3-second timer and, once a video is loaded, removes itself and
 * passes the kept request back to AdService. Closing the popup by its button drops the request, so
 * its action does not run.
 */
namespace Kelm.Game.Store;

/// <summary>Waits for a video to load, then asks for it again.</summary>
public sealed class WaitAdView : TypedViewWithCloseButton
{
    private readonly UpdateTimer pollTimer = new();
    private bool isAdLoaded;

    public WaitAdData? Data { get; private set; }

    public override ViewType Type => ViewType.WaitAdView;
    public override bool IsModal => true;
    public override int ViewDepth => 101;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        Data = data?.UserData as WaitAdData;
        pollTimer.Setup(0.3f, _ => Poll());
        CloseButton.OnClick(() => ViewService.Remove(Type));
    }

    protected override void OnUpdate() => pollTimer.Update();

    private void Poll()
    {
        if (isAdLoaded || !PlatformServices.Current.Videos.IsLoaded)
            return;
        // Set first, so that a further poll cannot send the same request twice.
        isAdLoaded = true;
        ViewService.Remove(Type);
        if (Data is not null)
            Services.AdService.WatchAd(Data.ContentType, Data.Action);
    }
}
