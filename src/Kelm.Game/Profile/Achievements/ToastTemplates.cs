/*
 * Builds the milestone and badge toasts as clickable panels and hands their labels and icon to a
 * handler that fills them at run time. Both go through Drawer, which picks the screen side from
 * the sign of the place's centre and drives the panel through four timed states: out, read, in and
 * pin. The panel starts inactive, and the handler sits on the group around it, so hiding the panel
 * does not switch off the handler's own node.
 */
namespace Kelm.Game.Profile;

/// <summary>Drawers that slide out from the screen's edge and, once read, wait in the cash pill as a medal.</summary>
public static class ToastTemplates
{
    private const float SlideSeconds = 0.35f;
    private const float MedalSide = 72;

    public static Node Milestone()
    {
        var icon = Kit.Icon(null, 80);
        var name = Kit.Label(Fonts.AmountSmall).Left();
        var reward = Kit.Label(Fonts.AmountSmall.In(Palette.Gold)).Left();
        var points = Kit.Label(Fonts.AmountSmall);
        var content = Kit.Row(icon, Lines(name, reward), Kit.Icon("misc/trophy", 48), points).Spaced(12);
        var place = Rect(center: new Vector2(226, 704), size: new Vector2(700, 112));
        // The reading time is the handler's own time per entry, so the drawer and the handler
        // follow one constant.
        var panel = Drawer(content, icon, place, medalX: 396, AchievementNotificationHandler.SecondsPerEntry);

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
        var place = Rect(center: new Vector2(-166, -610), size: new Vector2(820, 180));
        var panel = Drawer(content, icon, place, medalX: 320, readSeconds: 5);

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
        Kit.Lines(lines).Spaced(0);

    /// <summary>
    /// Centre (226, 704) with size (700, 112) gives x from -124 to 576 and y from 648 to 760.
    /// </summary>
    private static Rect Rect(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    private static Button Drawer(RowLayout content, Image icon, Rect place, float medalX, float readSeconds)
    {
        // The card reaches past the screen's edge by its corner, which is hidden there. The drawer, which is what takes the
        // clicks, ends at the edge.
        const float Bleed = Shapes.CardRadius;
        var fromRight = place.Center.X > 0;
        var card = content.Padded(fromRight ? new Insets(16, 8, Bleed + 24, 8) : new Insets(Bleed + 24, 8, 16, 8))
            .On(Shapes.DarkCard with { Outline = Palette.Gold })
            .Fill(fromRight ? new Insets(0, 0, -Bleed, 0) : new Insets(-Bleed, 0, 0, 0)).Node;
        var edge = new Vector2(Bleed, 0);
        // The lambdas below capture this variable, so they slide and size the trimmed place, not
        // the one passed in.
        place = fromRight ? place with { Max = place.Max - edge } : place with { Min = place.Min + edge };
        var medal = Kit.Picture().Fill(4).Inactive();
        var node = Kit.Group(card, medal);
        var animator = new Animator { DefaultState = "out" }
            .Once("out", SlideSeconds, t => Slide((1 - t) * (1 - t)), next: "read")
            .Once("read", readSeconds - SlideSeconds, _ => { }, next: "in")
            .Once("in", SlideSeconds, t => Slide(t * t), next: "pin")
            .Once("pin", SlideSeconds, Pin);
        return node.With(animator).Inactive().Attach(new Button());

        // A hidden share of 1 moves the drawer by its full width towards its own side, and 0
        // leaves it in place.
        void Slide(float hidden) =>
            Pose(isMedal: false, place.Center + new Vector2(MathF.CopySign(place.Width * hidden, place.Center.X), 0), place.Size);

        void Pin(float t)
        {
            // The icon has no sprite when the drawer is built, so the medal copies it only now,
            // after the handler has set it.
            medal.Sprite = icon.Sprite;
            medal.Node.SetUniformScale(Maths.Overshoot(t));
            Pose(isMedal: true, new Vector2(medalX, Screen.Height / 2 - 56), new Vector2(MedalSide));
        }

        // Card and medal swap here, and the node itself takes the new size, so a pinned drawer
        // covers just the medal's square.
        void Pose(bool isMedal, Vector2 position, Vector2 size)
        {
            card.SetActive(!isMedal);
            medal.Node.SetActive(isMedal);
            (node.Position, node.Size) = (position, size);
        }
    }
}
