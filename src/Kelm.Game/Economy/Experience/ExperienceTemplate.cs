namespace Kelm.Game.Economy;

public static class ExperienceTemplate
{
    /// <summary>The bar towards the next level. The caller gives it a width.</summary>
    public static Node Bar()
    {
        var text = Kit.Label(Fonts.ButtonSmall);
        var bar = Kit.Bar(Tone.Neutral).Showing(text).Named("ExperienceBar").Height(44);
        bar.Node.Require<Image>().Shape = Shapes.Pill with { Outline = Palette.Slate, OutlineWidth = 3 };
        return bar.Node.With(new MainScreenProgressTracker { ProgressBar = bar.Fill, ProgressXPText = text });
    }

    /// <summary>The granted experience, rising to the bar and fading, on the left, which the level-up toast leaves free.</summary>
    public static Node Notice()
    {
        var text = Kit.Label(Fonts.Tag.In(Palette.Gold));
        var fade = new CanvasGroup();
        var notice = text.Sized(240, 56).Inactive().Node;
        notice.With(fade, new Animator { DefaultState = "rise" }.Once("rise", 1.2f, t =>
        {
            notice.Position = new Vector2(0, 40 * t);
            notice.SetUniformScale(Maths.Overshoot(MathF.Min(1, t * 5)));
            fade.Alpha = Maths.InverseLerp(1, 0.7f, t);
        }));
        return Kit.Group(notice).Named("ExperienceNotice").CenteredAt(Anchor.Top, -250, -272)
            .With(new XPNotificationHandler { Notif = notice, DisplayText = text });
    }
}
