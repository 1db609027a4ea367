namespace Kelm.Game.Views;

/// <summary>An input blocker that keeps itself above its siblings.</summary>
public sealed class LastSiblingLockPanel : GameBehaviour
{
    private readonly UpdateTimer updateTimer = new();

    protected override void OnEnable() => updateTimer.Setup(0.3f, _ => Node.BringToFront(), invokeImmediatly: true);

    protected override void OnUpdate() => updateTimer.Update();
}
