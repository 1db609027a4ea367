namespace Kelm.Game.MainScreen;

public static class UpgradeUtils
{
    private const int TeleporterId = 9;

    /// <summary>The teleporter's upgrades are not offered before Mars.</summary>
    public static bool IsNotTeleportWhenEarthOrMoon(IGeneratorUpgradeData data) =>
        data.GeneratorId != TeleporterId || GameServices.Instance.PlanetService.IsMarsOpened;
}
