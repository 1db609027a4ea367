namespace Kelm.Game.Foundation;

public static class KelmConst
{
    public const int RickshawId = 0;
    public const int TaxiId = 1;
    public const int BusId = 2;
    public const int TeleportId = 9;

    /// <summary>The generators from the rickshaw to the teleporter. The planets' own businesses follow them.</summary>
    public const int VehicleCount = TeleportId + 1;
    public const int FirstPlanetGeneratorId = VehicleCount;

    public const int EarthId = 0;
    public const int MoonId = 1;
    public const int MarsId = 2;
    public const int TitanId = 5;
    public const int PlanetCount = TitanId + 1;

    public static bool IsRickshawOrTaxi(int generatorId) => generatorId is RickshawId or TaxiId;
}
