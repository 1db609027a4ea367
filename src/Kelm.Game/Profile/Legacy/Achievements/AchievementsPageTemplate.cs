/*
 * Build creates the achievements, gives the same objects to one AchievementTracker and to the
 * rows, and adds a progress bar fed by that tracker. The tracker completes achievements, and the
 * rows and bar read the result on their own updates. A tappable hint at the bottom fades its text
 * in and out.
 */
namespace Kelm.Game.Profile;

/// <summary>The older page of scene achievements. No scene holds it, so its boosts are never granted.</summary>
public static class AchievementsPageTemplate
{
    /// <summary>
    /// The position is the generator id, the achievement id and the picture number: "Yellow tide"
    /// is 1 and uses earth/vehicle_1. Reordering the names would attach saved completions to other
    /// achievements.
    /// </summary>
    private static readonly string[] Names =
        ["Street sweeper", "Yellow tide", "Full timetable", "Long haul", "Iron road", "Safe harbour"];

    public static Node Build()
    {
        // Made into an array so that the tracker and the rows share the same objects; a lazy query
        // would create separate ones, and the rows would miss completions.
        Achievement[] achievements = [.. Names.Select(Create)];
        var tracker = new AchievementTracker { Achievements = achievements };
        var bar = Kit.Bar();
        var window = Windows.Sheet("stats_achievements",
            Kit.Row(Kit.Icon("misc/trophy", 104), bar.Grow()).Height(104)
                .With(new AchievementProgressView { Tracker = tracker, ProgressBar = bar.Fill }),
            Kit.ScrollList([.. achievements.Select(Row)]).Grow(),
            Hint());
        // Closing deactivates the window and keeps its nodes.
        window.Close.Clicked += () => window.Root.SetActive(false);
        return window.Root.With(tracker);
    }

    private static Achievement Create(string name, int generatorId) => new()
    {
        Id = generatorId,
        Name = name,
        Points = 10,
        Icon = Kit.Sprite($"earth/vehicle_{generatorId}"),
        TargetGeneratorId = generatorId,
        TargetCount = 25,
        RewardType = RewardType.ProfitUpgrade,
        RewardValue = 2,
    };

    private static Node Row(Achievement achievement)
    {
        var view = new AchievementView
        {
            CompletionBorder = Kit.Panel(Shapes.GoldRow).Fill().Floating().Node,
            Icon = Kit.Picture(),
            Name = Kit.Label(Fonts.Subheading).Left(),
            Requirement = Kit.Label(Fonts.Caption).Left(),
            AchiPoints = Kit.Label(Fonts.Heading),
            NameUncompletedColor = Palette.Muted,
            NameCompletedColor = Palette.Ink,
            RequirementUncompletedColor = Palette.Muted,
            RequirementCompletedColor = Tone.Confirm.Lip,
        };
        // The achievement and its view go on one node, because the view looks for the achievement
        // there.
        return Kit.ListRow(184,
            view.CompletionBorder,
            Kit.Thumbnail(view.Icon, 220),
            Kit.Lines(view.Name, view.Requirement),
            Kit.Icon("misc/trophy"),
            view.AchiPoints).Node.With(achievement, view);
    }

    private static Button Hint()
    {
        var text = Kit.Text("lbl_achievements_hint", Fonts.Caption).Left();
        // Starts transparent to match the popup, which starts as not visible, so the first tap
        // fades the text in.
        var fade = new CanvasGroup { Alpha = 0 };
        var popup = new AchievementPopup();
        // One trigger serves both directions: at t = 0.25 the alpha is 0.25 when showing and 0.75
        // when hiding.
        var animator = new Animator().Once(AchievementPopup.Trigger, 0.2f, t => fade.Alpha = popup.IsVisible ? t : 1 - t);
        var button = Buttons.Bare(Kit.Row(Kit.Icon("misc/info", 80), text.Grow().With(fade)).Height(96));
        button.Clicked += popup.Tap;
        // The animator must share the popup's node, where Animate requires it.
        return button.Named("Hint").With(animator, popup);
    }
}
