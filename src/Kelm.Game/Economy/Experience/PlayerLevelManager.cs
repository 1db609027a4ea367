/*
 * Adds experience and settles the level-ups that follow. AddXP credits the points, tells the
 * listeners of AddXpEvent and trades full bars for levels; after a gain it shows one toast, adds
 * the rewards, updates the portrait and raises the limit. OnCreate puts the manager into
 * GlobalRefs, where XPNotificationHandler looks for it in OnStart.
 */
namespace Kelm.Game.Economy;

/// <summary>Turns experience into levels, and each level into a toast and a reward box.</summary>
public sealed class PlayerLevelManager : GameBehaviour
{
    public const int MaxLevelElements = 10;

    private const int LevelsPerStar = 100;
    private const int PointsPerLevel = 10;

    public event Action<int>? AddXpEvent;

    public LevelPortraitDetails PortraitDetails { get; } = new();

    /// <summary>What reaching a level adds to the limit.</summary>
    public static int GetXPLimit(int level) => level <= 5 ? 1500 + 500 * level : (int)(MathF.Sqrt(level - 5) * 9500) + 1500;

    public void AddXP(int xp)
    {
        Player.AddXP(xp);
        AddXpEvent?.Invoke(xp);

        var levelsGained = 0;
        // One grant can span several levels, and this method raises the limit only after the loop:
        // with a limit of 2000, 4500 points give two levels and leave 500. A limit of 0 would keep
        // the loop running forever.
        while (Player.XPLevelLimit > 0 && Player.CurrentXP >= Player.XPLevelLimit)
        {
            Player.AddLevel(1);
            Player.RemoveXP(Player.XPLevelLimit);
            levelsGained++;
        }

        if (levelsGained == 0)
            return;
        ShowToast(levelsGained);
        Services.RewardsService.AddAvailableRewards(levelsGained);
        UpdatePortrait();
        Player.AddXPLevelLimit(GetXPLimit(Player.Level));
    }

    protected override void OnCreate() => GlobalRefs.LevelManager = this;

    protected override void OnStart() => UpdatePortrait();

    private void ShowToast(int levelsGained)
    {
        var icon = SpriteDB.SpriteRefs.GetValueOrDefault("lvlUp");
        var points = PointsPerLevel * levelsGained;
        var toast = new ExtendedAchievmentInfo(-1, $"Level {Player.Level}", icon, points, RewardType.None, 0)
        {
            CustomText = "Grats!",
        };
        GameEvents.OnGeneratorAchievmentsReceived(-1, [toast]);
    }

    private void UpdatePortrait()
    {
        PortraitDetails.Stars = Player.Level / LevelsPerStar;
        // Multiplying before the integer division keeps the fraction: level 257 has 2 stars and 57
        // * 10 / 100 = 5 elements.
        PortraitDetails.MaxElement = Player.Level % LevelsPerStar * MaxLevelElements / LevelsPerStar;
    }
}
