namespace Kelm.Game.MainScreen;

// PENDING(lead): the fade and the template.
public sealed class ReconnectView : TypedView
{
    private const float RemoveDelay = 3;

    public override ViewType Type => ViewType.ReconnectView;
    public override bool IsModal => true;
    public override int ViewDepth => 1001;

    public void ScheduleRemove() => Services.Execute(() => ViewService.Remove(ViewType.ReconnectView), RemoveDelay);
}
