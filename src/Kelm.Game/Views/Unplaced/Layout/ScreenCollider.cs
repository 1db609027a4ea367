namespace Kelm.Game.Views;

/// <summary>Moves above its siblings on its first frame.</summary>
public sealed class ScreenCollider : Component
{
    protected override void OnStart() => Node.BringToFront();
}
