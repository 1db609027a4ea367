namespace Kelm.Game.Store;

public static class X20BoostTemplate
{
    /// <summary>The round button in the middle of the footer, 210 across.</summary>
    public static Node Build()
    {
        var fill = Kit.Icon("store/boost_orange", 172);
        fill.FillMethod = FillMethod.FromBottom;
        var back = Kit.Icon("store/boost_back", 180).CenteredAt(Anchor.Center, 0, 3).Add(fill);
        var mark = Kit.Text("x20_mark", Fonts.Title).Sized(160, 76).CenteredAt(Anchor.Center, 0, 32);
        var video = Kit.Icon("misc/video", 72).CenteredAt(Anchor.Center, 0, 42);
        var ready = Kit.Label(Fonts.Tag).Sized(160, 52).CenteredAt(Anchor.Center, 0, -26).With(new Pulse());
        var action = Kit.Label(Fonts.ButtonSmall).Sized(160, 44).CenteredAt(Anchor.Center, 0, -16);
        var timer = Kit.Label(Fonts.ButtonSmall).Sized(130, 44).CenteredAt(Anchor.Center, 0, -48);
        var hint = Kit.Panel(Shapes.Card with { Fill = Palette.Gold }, Kit.Text("x20_hint", Fonts.Subheading).Fill(8))
            .Sized(340, 72).CenteredAt(Anchor.Top, 0, 44).With(new Pulse { Amount = 0.04f });
        var button = Buttons.Bare(Kit.Icon("store/boost_face", 210).Add(back, mark, video, ready, action, timer, hint));
        var charging = Kit.Sprite("store/boost_face_charging");
        button.StateChanged += () => button.Image?.OverrideSprite = button.Interactable ? null : charging;
        return button.Node.Named("x20_boost").With(new TutorialPositionObject("mega_boost"), new X20BoostButton
        {
            ProgressFill = fill,
            ProgressBack = back,
            ReadyToActivateText = ready,
            ActivateText = action,
            TimerText = timer,
            Button = button,
            VideoAdIconImage = video,
            GreenSprite = Kit.Sprite("store/boost_green"),
            OrangeSprite = fill.Sprite,
            X20Image = mark.Node,
            ClickHint = hint.Node,
        });
    }
}
