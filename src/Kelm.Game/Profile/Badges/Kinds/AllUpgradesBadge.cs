/*
 * Met when every business is owned and the upgrades bought total at least KelmConst.VehicleCount.
 */
namespace Kelm.Game.Profile;

public sealed class AllUpgradesBadge : Badge
{
    public override string ObjectiveText => "Buy at least 10 cash upgrades.";

    public override bool Check() =>
        OwnsEveryBusiness && Services.UpgradeService.CashAndSecuritiesBoughtCount >= KelmConst.VehicleCount;
}
