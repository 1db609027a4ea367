namespace Kelm.Platform;

/// <summary>How an achievement is shown on the platform's screen.</summary>
public sealed record AchievementListing(string Id, string Title, string Goal, string SpritePath);
