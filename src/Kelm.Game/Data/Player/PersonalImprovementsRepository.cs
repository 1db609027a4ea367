/*
 * Turns a player's points into a status level and the progress to the next one. Fill stores the
 * loaded table, and the lookups scan it between the lowest and highest level.
 */
namespace Kelm.Game.Data;

public sealed class PersonalImprovementsRepository : Repository<PersonalImprovementJsonData>, IPersonalImprovementsRepository
{
    /// <summary>
    /// Found on first read and then kept. The table must be filled by then, since Min and Max throw
    /// on an empty one.
    /// </summary>
    private int? minStatusLevel;
    private int? maxStatusLevel;

    public PersonalImprovementsData Data { get; private set; } = new(new(0, 0, 0), []);

    public PersonalConvertData ConvertData => Data.ConvertData;

    public int MinStatusLevel => minStatusLevel ??= Data.StatusPoints.Min(status => status.StatusLevel);

    public int MaxStatusLevel => maxStatusLevel ??= Data.StatusPoints.Max(status => status.StatusLevel);

    /// <summary>
    /// A level below the lowest needs 0 points and one above the highest counts as the highest; a
    /// gap between them throws.
    /// </summary>
    public long GetPointsForStatusLevel(int level)
    {
        if (level < MinStatusLevel)
            return 0;
        level = Math.Min(level, MaxStatusLevel);
        foreach (var status in Data.StatusPoints)
        {
            if (status.StatusLevel == level)
                return status.Points;
        }

        throw new InvalidOperationException($"The status table has no level {level}.");
    }

    /// <summary>
    /// Needs points that rise with the level. If levels 1, 2 and 3 need 0, 100 and 300, then 150
    /// points stop at level 3 and give 2.
    /// </summary>
    public int GetStatusLevel(long points)
    {
        for (var level = MinStatusLevel; level <= MaxStatusLevel; level++)
        {
            if (GetPointsForStatusLevel(level) > points)
                return level - 1;
        }

        return MaxStatusLevel;
    }

    public float GetStatusLevelProgress(long points)
    {
        var level = GetStatusLevel(points);
        var current = GetPointsForStatusLevel(level);
        // At the top this is clamped to the same level, so both values match and the result is 0.
        // With steps at 100 and 300, 150 points give 50 / 200 = 0.25.
        var next = GetPointsForStatusLevel(level + 1);
        return next == current ? 0 : Math.Clamp((float)(points - current) / (next - current), 0, 1);
    }

    protected override void Fill(PersonalImprovementJsonData contents) => Data = PersonalImprovementsData.Load(contents);
}
