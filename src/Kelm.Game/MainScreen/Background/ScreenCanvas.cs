namespace Kelm.Game.MainScreen;

/// <summary>Stops a canvas from drawing while the runner covers it.</summary>
public sealed class ScreenCanvas : GameBehaviour
{
    protected override void OnEnable() => Listen(GameEvents.GameModeChanged, (old, mode) =>
    {
        if ((old, mode) is (GameModeName.Game, GameModeName.LaneRunner) or (GameModeName.LaneRunner, GameModeName.Game))
            Node.Require<Canvas>().Enabled = mode == GameModeName.Game;
    });
}
