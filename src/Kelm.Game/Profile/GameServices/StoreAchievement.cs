namespace Kelm.Game.Profile;

// PENDING(profile): platform achievements.
public sealed class StoreAchievement
{
    public static void ShowAchievementUI() { }
}
