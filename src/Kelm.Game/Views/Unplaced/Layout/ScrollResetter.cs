namespace Kelm.Game.Views;

/// <summary>Starts a scroll view's content at its parent's pivot.</summary>
public sealed class ScrollResetter : Component
{
    protected override void OnStart() => Node.LocalPosition = Vector2.Zero;
}
