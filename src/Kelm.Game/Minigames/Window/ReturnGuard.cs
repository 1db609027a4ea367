namespace Kelm.Game.Minigames;

/// <summary>Shields the window for a moment after a game, or a double click on its way out would start the next one.</summary>
public sealed class ReturnGuard : GameBehaviour
{
    private const float Seconds = 0.4f;

    private double openAt;

    protected override void OnUpdate()
    {
        if (!GameMode.IsMainScene)
            openAt = Time.UnscaledElapsed + Seconds;
        Node.BlocksPointer = Time.UnscaledElapsed < openAt;
    }
}
