/*
 * On start it loads the saved points and completion flags, then tests the open achievements at
 * intervals against the player's unit counts. Complete records an achievement, grants its reward,
 * tells listeners and saves. Points is a running copy for display, kept in step here and by the
 * milestone event.
 */
namespace Kelm.Game.Profile;

/// <summary>Completes and rewards the achievements of a scene.</summary>
public sealed class AchievementTracker : GameBehaviour
{
    private const float TestInterval = 1.13f;

    private int maxPoints;
    private float frameTime;

    public event AchievementEvent? Proc;

    public required Achievement[] Achievements { get; init; }
    public int Points { get; private set; }
    /// <summary>
    /// A fraction, not a percentage: 30 of 120 points give 0.25. The zero check covers reads before
    /// OnStart has set the maximum.
    /// </summary>
    public float PercentCompletion => maxPoints == 0 ? 0 : (float)Points / maxPoints;

    private IAchievmentServcie Service => Services.AchievmentService;

    public Achievement? GetAchievement(int id) => Array.Find(Achievements, achievement => achievement.Id == id);

    protected override void OnStart()
    {
        Points = Service.AchievmentPoints;
        // The maximum also covers generator milestones, at the same rate that the event handler
        // below adds to Points.
        maxPoints = Achievements.Sum(achievement => achievement.Points) + LevelDb.Count * AchievmentService.PointsPerMilestone;
        // Restored flags keep OnUpdate from rewarding an earlier completion again.
        foreach (var achievement in Achievements)
            achievement.IsCompleted = Service.IsAchievmentCompleted(achievement.Id.ToString());
    }

    protected override void OnEnable() => Listen(
        GameEvents.GeneratorAchievmentsReceived, (_, batch) => Points += batch.Count * AchievmentService.PointsPerMilestone);

    protected override void OnUpdate()
    {
        // Time is gathered until the interval is reached, so the unit counts are not compared on
        // every frame.
        if (frameTime < TestInterval)
        {
            frameTime += Time.Delta;
            return;
        }
        frameTime = 0;
        var units = Services.TransportService;
        foreach (var achievement in Achievements)
        {
            var id = achievement.TargetGeneratorId;
            // The completion flag is tested first, so an achievement is rewarded once even though
            // its count stays at or above the target.
            if (!achievement.IsCompleted && units.HasUnits(id) && units.GetUnitTotalCount(id) >= achievement.TargetCount)
                Complete(achievement);
        }
    }

    private void Complete(Achievement achievement)
    {
        Service.AddCompletedAchievment(achievement.Id.ToString());
        Service.AddAchievmentPoints(achievement.Points);
        Points += achievement.Points;
        // Set before the events below, so their listeners already see the achievement as
        // completed.
        achievement.IsCompleted = true;

        var boostId = achievement.RewardType == RewardType.ProfitUpgrade ? "profit_achiv_" : "speed_achiv_";
        MilestoneReward.Grant(achievement.TargetGeneratorId, achievement.RewardType, achievement.RewardValue, boostId);
        Proc?.Invoke(achievement);
        GameEvents.OnAchievmentCompleted(new AchievmentInfo(achievement.Id, achievement.Name));
        RewardsUnlocked.Add();
        // Saving comes last, after the completion, points, reward and statistic have been updated.
        Player.LegacyPlayerData.Save();
    }
}

public delegate void AchievementEvent(Achievement achievement);
