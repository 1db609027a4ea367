namespace Kelm.Game.Console;

/// <summary>Deletes every stored value. The running services keep their state, and save it again.</summary>
public sealed class ResetButton : GameBehaviour
{
    protected override void OnCreate() => Node.Require<Button>().Clicked += Prefs.DeleteAll;
}
