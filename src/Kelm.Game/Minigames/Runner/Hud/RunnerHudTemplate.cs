/*
 * Build creates the pieces of the runner's screen and hands the ones that change to LaneRunnerUI,
 * which runs them. The footer starts in its hidden position and the result card inactive, and
 * LaneRunnerUI brings in both. Banner serves two lines: the hint, which plays by itself, and the
 * level-up cheer, which RunnerLevelView triggers.
 */
namespace Kelm.Game.Minigames;

public static class RunnerHudTemplate
{
    public static Node Build(PlayerMotor motor, Button ready)
    {
        var floaters = new Node("Floaters").Fill();
        var footer = Footer();
        var result = Result();
        var advice = Kit.Amount(Kit.Picture("misc/hand"), Kit.Text("runner_hint", Fonts.Amount), 104).Width(660);
        // Naming a first state makes the hint play without a trigger.
        var hint = Banner(advice.Node, 3.5f, "show").At(Anchor.Bottom, 0, 220);
        // Both floating templates carry a CanvasGroup because LaneRunnerUI fades them through it,
        // and the percent one must also be a label, since its text is set after it is created.
        return Kit.Group(floaters, ready, hint, Level(motor.Manager), footer, result).Named("Hud").Fill().With(new LaneRunnerUI
        {
            PlayButton = ready,
            CoinPrefab = new Template("Coin", () => Kit.Icon("misc/coins", 130).With(new CanvasGroup()).Node),
            PercentPrefab = new Template("Percent", () => Kit.Label(Fonts.Hero).Sized(320, 140).With(new CanvasGroup()).Node),
            CanvasTransform = floaters,
            Motor = motor,
            RewardView = result,
            FooterView = footer,
        });
    }

    /// <summary>A line that springs up, stays a while and fades.</summary>
    private static Animator Banner(Node line, float seconds, string? firstState = null)
    {
        // Starts transparent, so a banner that waits for its trigger can't be seen before it.
        var fade = new CanvasGroup { Alpha = 0 };
        return line.With(fade).Attach(new Animator { DefaultState = firstState }.Once("show", seconds, t =>
        {
            // Opacity stays full until t = 0.8 and then drops to zero, which is the last 0.7
            // seconds of the 3.5-second hint.
            fade.Alpha = Maths.Clamp01((1 - t) * 5);
            // The spring is over at t = 1/6: about 0.58 seconds for the hint, 0.13 for the cheer.
            line.Scale = new Vector2(float.Lerp(0.6f, 1, Maths.Overshoot(Maths.Clamp01(t * 6))));
        }));
    }

    private static Node Level(LaneRunnerGameManager manager)
    {
        var level = Kit.Label(Fonts.Amount);
        var bar = Kit.Bar();
        // Empty at first, because the level view moves the bar on from whatever fill it finds.
        bar.Fill.FillAmount = 0;
        var card = Kit.Column(Kit.Row(Kit.Icon("minigames/block_pink_0"), level).Height(56), bar.Height(32)).Spaced(8)
            .Padded(new Insets(Kit.Margin, Kit.Gap)).On(Shapes.DarkCard).Box(Kit.Margin, Kit.Margin, 360, 136);
        var cheer = Kit.Text("runner_level_up", Fonts.Title.In(Palette.Gold)).Sized(360, 90);
        // Has no first state, so it stays unseen until the level view sets its trigger.
        var banner = Banner(cheer.Node, 0.8f).At(Anchor.TopLeft, Kit.Margin, -176);
        return Kit.Group(card, banner).Fill()
            .With(new RunnerLevelView { Manager = manager, LevelText = level, Progress = bar.Fill, Banner = banner });
    }

    private static SplitFooterView Footer()
    {
        var cash = Kit.Label(Fonts.Amount, "0%");
        var coins = Kit.Label(Fonts.Amount, "0");
        // PlayerMotor looks for this name under the pointer; without it, a tap on cash-out would
        // also steer the rocket.
        var cashOut = Buttons.Text("runner_cash_out", Tone.Confirm, "misc/rocket").Named(PlayerMotor.CashOutButtonName);
        var sound = new AudioSource { Clip = Kit.Clip("whoosh") };
        // The starting height has to agree with SplitFooterView, which assumes at first that it is
        // hidden.
        return Kit.Row(
            Counter("misc/company_cash", cash, 96).Width(350), cashOut.Grow(), Counter("misc/coins", coins, 96).Width(240))
            .Padded(new Insets(Kit.Margin, 0)).On(Shapes.DarkCard).Sized(1032, 156)
            .CenteredAt(Anchor.Bottom, 0, SplitFooterView.HiddenPosition.Y).With(sound).Node
            .Attach(new SplitFooterView { CashText = cash, CoinsText = coins, BaseButton = cashOut, CashOutSound = sound });
    }

    private static RowLayout Counter(string icon, Label figure, float height) =>
        Kit.Amount(Kit.Picture(icon), figure.Grow(), height);

    private static LaneRunnerCompletedView Result()
    {
        var cash = Kit.Label(Fonts.AmountLarge);
        var coins = Kit.Label(Fonts.AmountLarge);
        var haul = Kit.Column(
            Kit.Text("runner_haul", Fonts.Heading), Counter("misc/company_cash", cash, 120), Counter("misc/coins", coins, 120));
        // This key is only the initial one: the view's Setup picks between the empty and the
        // failed text.
        var fail = Kit.Body("runner_failed");
        var ok = Buttons.Text("btn_ok", Tone.Confirm).Height(136).PressedOnBack();
        // Trophy and crate share the frame, and Setup shows one of them depending on whether there
        // is a haul.
        var prize = Kit.Group(Kit.Glow(620), Kit.Icon("misc/trophy", 240).With(new Pulse())).Fill();
        var nothing = Kit.Icon("minigames/empty_crate", 240).Inactive();
        var picture = Kit.Framed(
            Kit.Picture("minigames/space", ImageFit.Cover).Fill(), prize, nothing,
            Kit.Icon("planets/moon", 130).At(Anchor.Center, -290, 70),
            Kit.Icon("minigames/dart", 170).At(Anchor.Center, 280, -40));
        // The card goes without a close button, so the player leaves by OK, which pays before it
        // unloads the scene.
        var window = Windows.Popup("runner_result", picture.Height(340), haul, fail, ok).WithoutClose();

        var background = Kit.Solid(Palette.Shadow).CoveringWindow();
        var fade = new CanvasGroup();
        // Inactive until the run ends. The background is passed separately because closing hides
        // it alone while the scene unloads, and the CanvasGroup lets the view fade the whole card
        // in.
        return Kit.Group(background, window.Root).Named("Result").Fill().Inactive().With(fade).Attach(new LaneRunnerCompletedView
        {
            BackgroundImage = background,
            TitleText = window.Title,
            ContentParent = haul.Node,
            PrizePicture = prize,
            EmptyPicture = nothing.Node,
            FailText = fail,
            CashText = cash,
            CoinText = coins,
            CanvasGroup = fade,
            OkButton = ok,
        });
    }
}
