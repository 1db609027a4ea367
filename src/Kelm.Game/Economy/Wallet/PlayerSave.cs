/*
 * Carries the player's profile between PlayerService and its record. The initial values matter
 * too: PlayerService loads a new instance as the profile of a fresh player, at level 1 with that
 * level's XP limit.
 */
namespace Kelm.Game.Economy;

public sealed class PlayerSave : IRecordCheck
{
    public Gender gender;
    public int level = 1;
    public int currentXP;
    public int XPLevelLimit = PlayerLevelManager.GetXPLimit(1);
    public List<int>? purchasedProducts;
    public long statusPoints;
    public double lifetimeEarnings;
    public double lifetimeEarningsInPlanet;
    public bool isHasMicromanager;
    /// <summary>
    /// Saved so that a cash reset still waiting after a planet change survives a restart.
    /// </summary>
    public bool isNeedResetCashAfterPlanets;

    public void Limit(RecordLimits limits)
    {
        limits.Defined(ref gender, "lbl_value_portrait");
        limits.Within(ref level, 1, int.MaxValue, "lbl_value_level");
        limits.Count(ref currentXP, "lbl_value_xp");
        limits.Within(ref XPLevelLimit, 1, int.MaxValue, "lbl_value_xp_needed");
        limits.Count(ref statusPoints, "lbl_value_status");
        limits.Balance(ref lifetimeEarnings, "lbl_value_earnings");
        limits.Balance(ref lifetimeEarningsInPlanet, "lbl_value_planet_earnings");
    }
}
