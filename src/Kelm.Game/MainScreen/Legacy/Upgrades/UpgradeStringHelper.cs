/*
 * Turns an upgrade's value and type into a short label: 3 with Profit gives "Profit x3", and a
 * type without a case gives null.
 */
namespace Kelm.Game.MainScreen;

public static class UpgradeStringHelper
{
    public static string? CreateUpgradeString(int value, UpgradeType type) => type switch
    {
        UpgradeType.Profit => $"Profit x{value}",
        UpgradeType.Time => $"Speed x{value}",
        UpgradeType.InvestorEffectiveness => $"Bonus {value}%",
        UpgradeType.FreeGenerators => $"+{value} units",
        UpgradeType.FutureBalance => $"Future +{value}",
        UpgradeType.AdvertisementBoost => $"Ad +{value}",
        _ => null,
    };
}
