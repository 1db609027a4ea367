namespace Kelm.Game.Data;

/// <summary>The ladder of status levels, and the terms of cash transfers.</summary>
public interface IPersonalImprovementsRepository : IRepository
{
    long GetPointsForStatusLevel(int level);

    int MaxStatusLevel { get; }

    int MinStatusLevel { get; }

    int GetStatusLevel(long points);

    /// <summary>From 0 to 1 towards the next level; 0 at the top.</summary>
    float GetStatusLevelProgress(long points);

    PersonalConvertData ConvertData { get; }
}
