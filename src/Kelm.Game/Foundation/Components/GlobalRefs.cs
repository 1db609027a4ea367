/*
 * Gives code outside the scene a way to reach three of its components without searching the stage.
 * Each property writes to its own slot, and each read passes through Alive, so callers need only a
 * null check. The slot itself keeps a destroyed component until the next set replaces it.
 */
namespace Kelm.Game.Foundation;

/// <summary>Game-scene components that announce themselves here. A destroyed one reads as none.</summary>
public static class GlobalRefs
{
    private static readonly RunLocal<PlayerLevelManager?> LevelManagerSlot = new(() => null);
    private static readonly RunLocal<FlashSaleManager?> FlashSalesSlot = new(() => null);
    private static readonly RunLocal<MiniGamesScreen?> MiniGamesSlot = new(() => null);

    public static PlayerLevelManager? LevelManager
    {
        get => Alive(LevelManagerSlot.Value);
        set => LevelManagerSlot.Value = value;
    }

    public static FlashSaleManager? FlashSalesManager
    {
        get => Alive(FlashSalesSlot.Value);
        set => FlashSalesSlot.Value = value;
    }

    public static MiniGamesScreen? MiniGamesScreen
    {
        get => Alive(MiniGamesSlot.Value);
        set => MiniGamesSlot.Value = value;
    }

    /// <summary>
    /// The pattern rejects null as well as a destroyed component.
    /// </summary>
    private static T? Alive<T>(T? component)
        where T : Component => component is { IsDestroyed: false } ? component : null;
}
