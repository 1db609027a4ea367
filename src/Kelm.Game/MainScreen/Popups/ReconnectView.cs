namespace Kelm.Game.MainScreen;

/// <summary>Dims the game while the time server cannot be reached.</summary>
public sealed class ReconnectView : TypedView
{
    private const float RemoveDelay = 3;

    public required Image Background { get; init; }

    public override ViewType Type => ViewType.ReconnectView;
    public override bool IsModal => true;
    public override int ViewDepth => 1001;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        Background.TweenColor(Color.Clear, Color.Black.WithAlpha(0.83f), 0.3f, EaseType.EaseInOutQuartic);
    }

    public void ScheduleRemove() => Services.Execute(() => ViewService.Remove(ViewType.ReconnectView), RemoveDelay);
}
