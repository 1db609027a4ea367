namespace Kelm.Game.Foundation;

public static class KelmConst
{
    public const int RickshawId = 0;
    public const int TaxiId = 1;
    public const int TeleportId = 9;

    public const int EarthId = 0;
    public const int MoonId = 1;
    public const int MarsId = 2;

    public static bool IsRickshawOrTaxi(int generatorId) => generatorId is RickshawId or TaxiId;
}
