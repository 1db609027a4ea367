namespace Kelm.Game.Profile;

/// <summary>The row of the <see cref="Achievement"/> on its node.</summary>
public sealed class AchievementView : GameBehaviour
{
    private Achievement achievement = null!;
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

    protected override void OnStart()
    {
        achievement = Node.Require<Achievement>();
        Icon.Sprite = achievement.Icon;
        Name.Text = achievement.Name;
        AchiPoints.Text = achievement.Points.ToString();
    }

    protected override void OnUpdate()
    {
        var isCompleted = achievement.IsCompleted;
        CompletionBorder.SetActive(isCompleted);
        Name.Color = AchiPoints.Color = isCompleted ? NameCompletedColor : NameUncompletedColor;
        Requirement.Color = isCompleted ? RequirementCompletedColor : RequirementUncompletedColor;

        var count = isCompleted
            ? achievement.TargetCount
            : Services.TransportService.GetUnitTotalCount(achievement.TargetGeneratorId);
        if (count != shownCount)
            Requirement.Text = $"{count}/{achievement.TargetCount}";
        shownCount = count;
    }
}
