namespace Kelm.Game.Profile;

/// <summary>Drawers that slide out from the screen's edge and, once read, back in until only their picture shows.</summary>
public static class ToastTemplates
{
    private const float SlideSeconds = 0.35f;

    public static Node Milestone()
    {
        var icon = Kit.Icon(null, 80);
        var name = Kit.Label(Fonts.AmountSmall).Left();
        var reward = Kit.Label(Fonts.AmountSmall.In(Palette.Gold)).Left();
        var points = Kit.Label(Fonts.AmountSmall);
        var content = Kit.Row(icon, Lines(name, reward), Kit.Icon("misc/trophy", 48), points).Spaced(12);
        content.At(Anchor.TopRight, 0, -204).Sized(700, 120);
        var panel = Drawer(content, side: 1, peek: 96, AchievementNotificationHandler.SecondsPerEntry);

        var handler = new AchievementNotificationHandler
        {
            NotificationContainer = panel.Node,
            Name = name,
            RewardText = reward,
            Points = points,
            Image = icon,
        };
        panel.Clicked += handler.NotificationTap;
        return Kit.Group(panel.Named("MilestoneToast")).Fill().With(handler);
    }

    public static Node Badge()
    {
        var icon = Kit.Icon(null, 128);
        var name = Kit.Label(Fonts.Amount).Left();
        var description = Kit.Label(Fonts.Note).Left();
        var reward = Kit.Label(Fonts.AmountSmall.In(Palette.Gold)).Left();
        var content = Kit.Row(Lines(name, description, reward), icon);
        var panel = Drawer(content.At(Anchor.BottomLeft, 0, 280).Sized(820, 180), side: -1, peek: 144, readSeconds: 6);

        var handler = new BadgeNotificationHandler
        {
            NotificationContainer = panel.Node,
            Name = name,
            Desc = description,
            RewardText = reward,
            RewardLabel = reward.Node,
            Image = icon,
        };
        panel.Clicked += handler.NotificationTap;
        return Kit.Group(panel.Named("BadgeToast")).Fill().With(handler);
    }

    private static ColumnLayout Lines(params ReadOnlySpan<INodeHolder?> lines) =>
        Kit.Column(lines).Spaced(0).Aligned(Anchor.Left).Grow();

    /// <param name="side">1 for the right edge, -1 for the left.</param>
    private static Button Drawer(RowLayout content, int side, float peek, float readSeconds)
    {
        const float Overhang = Shapes.CardRadius;
        var node = content.Padded(side > 0 ? new Insets(16, 8, Overhang + 24, 8) : new Insets(Overhang + 24, 8, 16, 8))
            .On(Shapes.DarkCard with { Outline = Palette.Gold }).Node;
        var animator = new Animator { DefaultState = "out" }
            .Once("out", SlideSeconds, t => Slide(node.Size.X, Overhang, t), next: "read")
            .Once("read", readSeconds - SlideSeconds, _ => { }, next: "in")
            .Once("in", SlideSeconds, t => Slide(Overhang, node.Size.X - peek, t));
        return node.With(animator).Inactive().Attach(new Button());

        void Slide(float from, float to, float t) =>
            node.Position = node.Position with { X = side * float.Lerp(from, to, t * (2 - t)) };
    }
}
