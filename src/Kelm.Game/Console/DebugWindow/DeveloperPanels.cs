/*
 * Builds the panels among which DebugView switches. Each builder makes the controls, passes them
 * to a behaviour and attaches that behaviour to the panel's node, so both are switched on and off
 * together. DebugView tries panel names before console commands, so a panel named like a complete
 * command would take its place. Names are compared trimmed and in lower case.
 */
namespace Kelm.Game.Console;

/// <summary>The debug window's panels. Each node's name is the word that opens it.</summary>
public static class DeveloperPanels
{
    /// <summary>The first two start active: they set themselves up on their first frame and then hide.</summary>
    public static Node[] Build() =>
    [
        TimeBoost().Named("timeboost"),
        NextPlanet().Named("nextplanet"),
        Panel(Buttons.Text("btn_debug_coins", Tone.Coins).With(new AddCoinsButton())).Named("coins").Inactive(),
        Money().Named("money").Inactive(),
        CheatPanel().Named("cheats").Inactive(),
        Step25().Named("step25").Inactive(),
        CoinFlight().Named("flight").Inactive(),
        Panel(Buttons.Text("btn_debug_wipe", Tone.Alert).With(new ResetButton())).Named("wipe").Inactive(),
    ];

    /// <summary>
    /// Gives the panels their common frame, and returns the node that carries the name, the active
    /// state and the behaviour.
    /// </summary>
    private static Node Panel(params ReadOnlySpan<INodeHolder?> items) =>
        Kit.Column(items).Padded(Kit.Margin).On(Shapes.Row).Node;

    private static Node TimeBoost()
    {
        var toggle = Buttons.Switch();
        var factor = Kit.Label(Fonts.Subheading).Left();
        var realTime = Kit.Label(Fonts.Caption).Right();
        // The behaviour sits on the panel and not on the toggle, so when it hides its own node the
        // labels go too.
        return Panel(Kit.Row(toggle, factor.Grow(), realTime.Grow()))
            .With(new TimeBoostToggle { Toggle = toggle, ToggleText = factor, RealtimeText = realTime });
    }

    private static Node NextPlanet()
    {
        var button = Buttons.Text("btn_debug_next_planet", Tone.Neutral, "misc/planets");
        // The button is passed in because the behaviour's own node is the whole panel, which it
        // hides on its first frame.
        return Panel(button).With(new NextPlanetButton { Button = button });
    }

    private static Node Money()
    {
        // Created before the row, because the button is bound to this object's AddMoney and the
        // row shows its text field.
        var screen = new DebugScreen { MoneyText = Kit.TextField("lbl_debug_amount") };
        return Panel(Kit.Row(screen.MoneyText.Grow(), Bound("btn_debug_add", Tone.Cash, screen.AddMoney))).With(screen);
    }

    private static Node CheatPanel()
    {
        var cheats = new Cheats { TbMoney = Kit.TextField("lbl_debug_amount") };
        // With puts the cheats on the panel's node, so CloseCheats hides the whole panel and not
        // just its button.
        return Panel(
            Kit.Row(cheats.TbMoney.Grow(), Bound("btn_debug_add", Tone.Cash, cheats.AddCustom)),
            Kit.Row(
                Bound("btn_debug_10m", Tone.Cash, cheats.Add10Mil),
                Bound("btn_debug_event", Tone.Neutral, cheats.NextEvent100Perc)),
            Kit.Row(
                Bound("btn_debug_wipe_quit", Tone.Alert, cheats.ExitWithCleanPrefs),
                Bound("btn_debug_hide", Tone.Neutral, cheats.CloseCheats))).With(cheats);
    }

    private static Node Step25()
    {
        // Returns a new label at each call, since each of the five texts needs its own.
        static Label Line() => Kit.Label(Fonts.Caption).Wrapping().Left();

        var watch = new DbgTut25
        {
            StageText = Line(),
            ActiveText = Line(),
            CompletedText = Line(),
            IsProductAvailableText = Line(),
            ActiveStatesText = Line(),
        };
        return Panel(watch.StageText, watch.ActiveText, watch.CompletedText, watch.IsProductAvailableText, watch.ActiveStatesText)
            .With(watch);
    }

    private static Node CoinFlight()
    {
        // These empty nodes only mark positions. At each launch the spawner shifts both points by
        // 300, its default OffsetRadius, in random directions.
        var (first, second) = (new Node().CenteredAt(Anchor.Center, -300), new Node().CenteredAt(Anchor.Center, 300, 400));
        var spawner = new TestObjectSpawner
        {
            Prefab = GameServices.Instance.ResourceService.Prefabs.GetPrefab("wincoin")!,
            Cp1 = first,
            Cp2 = second,
        };
        // The spawner sits on the group, so its coins become children of the group and not items
        // of the panel's column.
        return Panel(Kit.Body("lbl_debug_flight"), Kit.Group(first, second).With(spawner).Floating());
    }

    /// <summary>
    /// The action is a method of an object that already exists, so callers create their behaviour
    /// first and attach it to the panel afterwards.
    /// </summary>
    private static Button Bound(string key, Tone tone, Action action)
    {
        var button = Buttons.Text(key, tone).Grow();
        button.Clicked += action;
        return button;
    }
}
