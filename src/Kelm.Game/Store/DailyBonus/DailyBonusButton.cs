/*
 * Opens the daily bonus by activating its screen's node.
 */
namespace Kelm.Game.Store;

public sealed class DailyBonusButton : Component
{
    public required Node DailyBonusScreen { get; init; }

    public void Click() => DailyBonusScreen.SetActive(true);
}
