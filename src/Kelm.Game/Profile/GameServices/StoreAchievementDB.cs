namespace Kelm.Game.Profile;

// PENDING(profile): the table of platform achievements.
public static class StoreAchievementDB
{
    public static void Load() { }
}
