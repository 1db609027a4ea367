namespace Kelm.Game.Console;

/// <summary>Opens the debug window. It hides itself on its first frame, until something activates it again.</summary>
public sealed class DebugViewButton : GameBehaviour
{
    protected override void OnStart()
    {
        Node.Require<Button>().OnClick(() => ViewService.Show(ViewType.DebugView));
        Node.SetActive(false);
    }
}
