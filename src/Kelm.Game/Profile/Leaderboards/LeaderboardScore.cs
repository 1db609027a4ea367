namespace Kelm.Game.Profile;

public sealed record LeaderboardScore(string FormattedValue, DateTime Date, string UserId, int Rank)
{
    private const int Multiplier = 1000;

    /// <summary>A board without a converter shows the plain number.</summary>
    public LeaderboardScore(ScoreEntry entry, IValueConverter? converter)
        : this((converter ?? new IdentityConverter()).ConvertFrom(entry.Value, Multiplier), entry.Date, entry.UserId, entry.Rank)
    {
    }
}
