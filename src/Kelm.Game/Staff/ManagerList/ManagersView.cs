namespace Kelm.Game.Staff;

/// <summary>The list of all managers that the menu opens. Its argument is the row to scroll to.</summary>
public sealed class ManagersView : TypedViewWithCloseButton
{
    public override ViewType Type => ViewType.ManagersView;
    public override bool IsModal => true;
    public override int ViewDepth => 5;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        if (data?.UserData is int index and not 0)
            Node.GetInChildren<ManagerScreen>()?.MoveToManager(index);
        CloseButton.SetListener(CloseAtOnce);
    }
}
