namespace Kelm.Game.Views;

/// <summary>The shine on the status bar, which the Q key also toggles.</summary>
public sealed class StatusProgressShaderController : ShinyShaderController
{
    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Q))
            ToggleEffect(!IsShining);
        base.OnUpdate();
    }
}
