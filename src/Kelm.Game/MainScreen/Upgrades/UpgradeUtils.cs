namespace Kelm.Game.MainScreen;

public static class UpgradeUtils
{
    /// <summary>The teleporter's upgrades are not offered before Mars.</summary>
    public static bool IsNotTeleportWhenEarthOrMoon(IGeneratorUpgradeData data) =>
        !data.GeneratorId.IsTeleport() || GameServices.Instance.PlanetService.IsMarsOpened;
}
