namespace Kelm.Game.Staff;

/// <summary>The latest kickback roll. It is never saved: quitting before the payout loses it and costs nothing.</summary>
public sealed class KickbackInfo
{
    private const int PercentStep = 5;

    public int ManagerId { get; set; } = -1;
    public int PlanetId { get; set; }

    /// <summary>The share to pay, as a fraction.</summary>
    public double KickBackPercent { get; set; }

    public bool IsValid => ManagerId >= 0;
    public int RollbackPercentInt => (int)(KickBackPercent * 100);

    /// <summary>A random share between one step and the maximum, cut down to a whole step.</summary>
    public static double RollShare(double maxShare)
    {
        double roll = Rng.Range(PercentStep / 100f, (float)maxShare);
        return (int)(roll * 100) / PercentStep * PercentStep / 100.0;
    }

    public void Setup(int managerId, int planetId, double kickbackPercent)
    {
        ManagerId = managerId;
        PlanetId = planetId;
        KickBackPercent = kickbackPercent;
    }
}
