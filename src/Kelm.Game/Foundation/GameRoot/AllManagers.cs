namespace Kelm.Game.Foundation;

/// <summary>What the older rewards and the random events are handed.</summary>
public sealed class AllManagers
{
    public GameUI? UIManager { get; init; }
    public GameManager? GameManager { get; init; }
}
