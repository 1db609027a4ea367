namespace Kelm.Game.Views;

/// <summary>Marks the node through which the main screen is seen.</summary>
public sealed class GameCamera : Component
{
    public Node SelfCamera => Node;
}
