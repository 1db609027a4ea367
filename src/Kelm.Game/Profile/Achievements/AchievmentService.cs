/*
 * Tracks the milestones that each generator has received, the completed achievements and the
 * points. UpdateAchievments compares unit counts with the ladder in LevelDb, which must be loaded
 * first, has Grant hand out what is new and raises one event per generator with the whole batch.
 * Investor and planet resets clear milestones and points, while a full reset or a won game clears
 * the completed achievements too.
 */
namespace Kelm.Game.Profile;

public sealed class AchievmentService : SaveableGameBehaviour, IAchievmentServcie
{
    public const int PointsPerMilestone = 5;

    public Sprite? LevelUpIcon { get; init; } = Resources.LoadSprite("misc/level_up");
    public Dictionary<int, GeneratorAchievmentCollection> GeneratorAchievments { get; } = [];
    public List<string> CompletedAchievments { get; } = [];
    public int CompletedAchievmentsCount => CompletedAchievments.Count;
    public int AchievmentPoints { get; set; }

    public override string SaveKey => "achievment_service";
    public override Type SaveType => typeof(AchievmentServiceSave);

    public void Setup(object? data) { }

    /// <summary>
    /// Returns the live list, not a copy, and creates an empty one for a generator not seen before.
    /// </summary>
    public List<int> GetAchievmentsForGenerator(int generatorId) => CollectionOf(generatorId).ReceivedAchievments;

    public void AddAchievment(int generatorId, int achievmentId) => CollectionOf(generatorId).AddAchievment(achievmentId);

    public void UpdateAchievments(GeneratorInfo[] generators)
    {
        foreach (var generator in generators)
        {
            var id = generator.GeneratorId;
            var received = GetAchievmentsForGenerator(id);
            var units = Services.TransportService.GetUnitTotalCount(id);
            // ToList fixes the selection before Grant adds to the same received list that the
            // filter reads.
            var reached = LevelDb.GetLevelsForCount(units).Where(level => !received.Contains(level.Id)).ToList();
            // ConvertAll grants the whole batch before the event is raised, so listeners find the
            // points and rewards in place.
            if (reached.Count > 0)
                GameEvents.OnGeneratorAchievmentsReceived(id, reached.ConvertAll(level => Grant(generator, level)));
        }
    }

    public float GetProgressForGenerator(int generatorId, int unitsCount)
    {
        var received = GetAchievmentsForGenerator(generatorId);
        // With nothing received this is -1, so the next rung is the first and the start is 0
        // units: 10 units of 25 give 0.4. With the rung at 25 received, 40 units on the way to 50
        // give 15 / 25 = 0.6. After the last rung the result is 1.
        var highest = received.Count > 0 ? received.Max() : -1;
        if (LevelDb.GetLevel(highest + 1) is not { } next)
            return 1;
        var from = LevelDb.GetLevel(highest)?.NextLevelCount ?? 0;
        // Two neighbouring rungs can have the same unit count, as at 7000; the minimum of 1 then
        // avoids a division by zero.
        return Maths.Clamp01((float)(unitsCount - from) / Math.Max(1, next.NextLevelCount - from));
    }

    public void AddCompletedAchievment(string achievmentId)
    {
        if (!IsAchievmentCompleted(achievmentId))
            CompletedAchievments.Add(achievmentId);
    }

    public bool IsAchievmentCompleted(string id) => CompletedAchievments.Contains(id);

    public void AddAchievmentPoints(int count)
    {
        AchievmentPoints += count;
        // The old total is worked back from the new one, and a change of zero raises nothing.
        if (count != 0)
            GameEvents.OnAchievmentPointsChanged(AchievmentPoints - count, AchievmentPoints);
    }

    /// <summary>
    /// Copies the lists, so that later play does not alter a save already taken.
    /// </summary>
    public override object GetSave() => new AchievmentServiceSave
    {
        generatorAchievments = GeneratorAchievments.ToDictionary(pair => pair.Key, pair => pair.Value?.GetSave()),
        completedAchievments = [.. CompletedAchievments],
        achievmentPoints = AchievmentPoints,
    };

    public override void LoadSave(object? obj)
    {
        // Comes first, so that a missing or unfitting save still leaves an empty state that counts
        // as loaded.
        LoadDefaults();
        // Without milestone collections the rest of the save is not read either.
        if (obj is not AchievmentServiceSave { generatorAchievments: { } collections } save)
            return;
        foreach (var (id, collection) in collections)
            GeneratorAchievments[id] = collection is null ? new(id) : new(collection);
        CompletedAchievments.AddRange(save.completedAchievments ?? []);
        AchievmentPoints = save.achievmentPoints;
    }

    public override void LoadDefaults()
    {
        CompletedAchievments.Clear();
        ClearMilestones();
    }

    public override void ResetFull() => LoadDefaults();

    public override void ResetByWinGame() => LoadDefaults();

    public override void ResetByInvestors() => ClearMilestones();

    public override void ResetByPlanets() => ClearMilestones();

    /// <summary>
    /// Shared by all the resets and by loading, which is why it also sets IsLoaded. The points are
    /// set directly, so no change event is raised.
    /// </summary>
    private void ClearMilestones()
    {
        GeneratorAchievments.Clear();
        AchievmentPoints = 0;
        IsLoaded = true;
    }

    private GeneratorAchievmentCollection CollectionOf(int generatorId)
    {
        if (!GeneratorAchievments.TryGetValue(generatorId, out var collection))
            GeneratorAchievments[generatorId] = collection = new(generatorId);
        return collection;
    }

    private ExtendedAchievmentInfo Grant(GeneratorInfo generator, Level level)
    {
        var id = generator.GeneratorId;
        AddAchievment(id, level.Id);
        AddAchievmentPoints(PointsPerMilestone);
        // Profit ids contain the level and speed ids do not: generator 3 gets reward_profit_3_7_
        // for level 7, but reward_speed_3_ for each of its speed milestones.
        var boostId = level.RewardType == RewardType.ProfitUpgrade ? $"reward_profit_{id}_{level.Id}_" : $"reward_speed_{id}_";
        MilestoneReward.Grant(id, level.RewardType, level.RewardValue, boostId);

        var name = $"{generator.ShownName()} Level Up";
        return new ExtendedAchievmentInfo(level.Id, name, LevelUpIcon, PointsPerMilestone, level.RewardType, level.RewardValue);
    }
}
