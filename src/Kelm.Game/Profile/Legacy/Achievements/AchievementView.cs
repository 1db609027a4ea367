/*
 * Static texts are written once on start, while colours, border and the count are refreshed on
 * every update from the achievement's flag and the player's units. It only displays;
 * AchievementTracker decides completion.
 */
namespace Kelm.Game.Profile;

/// <summary>The row of the <see cref="Achievement"/> on its node.</summary>
public sealed class AchievementView : GameBehaviour
{
    /// <summary>
    /// Null until the first update, so even a count of 0 is written once.
    /// </summary>
    private int? shownCount;

    public required Node CompletionBorder { get; init; }
    public required Image Icon { get; init; }
    public required Label Name { get; init; }
    public required Label Requirement { get; init; }
    public required Label AchiPoints { get; init; }
    public required Color NameUncompletedColor { get; init; }
    public required Color NameCompletedColor { get; init; }
    public required Color RequirementUncompletedColor { get; init; }
    public required Color RequirementCompletedColor { get; init; }

    /// <summary>
    /// Looked up on first use and kept; the achievement must sit on the same node.
    /// </summary>
    private Achievement Achievement => field ??= Node.Require<Achievement>();

    protected override void OnStart()
    {
        Icon.Sprite = Achievement.Icon;
        Name.Text = Achievement.Name;
        AchiPoints.Text = Achievement.Points.ToString();
    }

    protected override void OnUpdate()
    {
        var isCompleted = Achievement.IsCompleted;
        CompletionBorder.SetActive(isCompleted);
        Name.Color = AchiPoints.Color = isCompleted ? NameCompletedColor : NameUncompletedColor;
        Requirement.Color = isCompleted ? RequirementCompletedColor : RequirementUncompletedColor;

        // A completed row shows the target, such as 25/25, whatever the player owns now.
        var count = isCompleted
            ? Achievement.TargetCount
            : Services.TransportService.GetUnitTotalCount(Achievement.TargetGeneratorId);
        // The text is rebuilt only when the count changes, which avoids a new string on every
        // frame.
        if (count != shownCount)
            Requirement.Text = $"{count}/{Achievement.TargetCount}";
        shownCount = count;
    }
}
