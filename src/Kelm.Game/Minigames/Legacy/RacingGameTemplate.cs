/*
 * Builds the car race scene: a world with cars, finish line and camera, the prizes, and the
 * countdown, win, lose and start screens. One RacingGameController receives these nodes and starts
 * disabled, until RacingGameUI on the start screen enables it for the chosen car. Car, Choice and
 * the controller all identify a car by the same index, so their order must agree.
 */
namespace Kelm.Game.Minigames;

public static class RacingGameTemplate
{
    private const int CarCount = 4;
    /// <summary>
    /// Screen units to one world unit. Sizes given in screen units are divided by it inside the
    /// world.
    /// </summary>
    private const float Zoom = 90;
    /// <summary>
    /// Comes to about 2.39 world units.
    /// </summary>
    private const float LaneWidth = 215 / Zoom;

    public static IEnumerable<Node> Build()
    {
        Node[] cars = [.. Enumerable.Range(0, CarCount).Select(Car)];
        // Cars start at -7.6, so the race is 13.7 units long, about 2.7 seconds at the
        // controller's default speed and a factor of 1.
        var finish = new Node("FinishLine").At(Anchor.Center, 0, 6.1f);
        var world = Kit.Group(cars).Add(finish);
        world.Add(new Node("Camera").With(new WorldCamera { World = world, Zoom = Zoom }));
        var marker = Kit.Text("race_you", Fonts.Title).Sized(180, 80).At(Anchor.Center, 0, -1.8f).Node;
        // The controller hangs the marker on a car in the world, where the camera's zoom would
        // otherwise make it 90 times too large.
        marker.Scale = new Vector2(1 / Zoom);

        RewardCategory[] categories =
        [
            new() { Name = "Money", Rewards = [PrizeTemplate.Cash(5000), PrizeTemplate.CashShare(10), PrizeTemplate.Coins(3)] },
            new() { Name = "Boosts", Rewards = [PrizeTemplate.Profit(2), PrizeTemplate.Speed(2)] },
            new() { Name = "Company", Rewards = [PrizeTemplate.Units(5), PrizeTemplate.Manager()] },
        ];
        // Rewards are components on nodes of their own, so each category gathers its rewards'
        // nodes in a group, which joins the scene below.
        var prizes = Kit.Group([.. categories.Select(category => Kit.Group([.. category.Rewards]).With(category))]);
        // The card given to the picker here is the same one that goes into the win screen.
        var picker = new RewardManager { RewardView = PrizeTemplate.WinCard(), Categories = categories };
        var (collect, leave) = (Continue(Tone.Confirm), Continue(Tone.Neutral));
        var race = new RacingGameController
        {
            Enabled = false,
            Cars = cars,
            FinishLine = finish,
            CountdownScreen = Countdown(),
            WinScreen = Ending(PrizeTemplate.Fountain("misc/star"), picker.RewardView, collect),
            LoseScreen = Ending(PrizeTemplate.LossCard("misc/wrench", "race_lost", "race_lost_text"), leave),
            RewardManager = picker,
            PlayerMarker = marker,
        };
        // Wired only now because the screens need the buttons before the controller exists, and
        // the buttons need the controller's Exit.
        collect.SetListener(race.Exit);
        leave.SetListener(race.Exit);
        var track = Kit.Picture("minigames/race_track").Sized(3600, 1920);
        yield return Kit.Layer("RacingGame", Layers.AddedScene).With(picker, race)
            .Add(Kit.Solid(Tone.Confirm.Lip).CoveringWindow().Blocking().Add(track))
            .Add(world, prizes, race.CountdownScreen, race.WinScreen, race.LoseScreen, StartScreen(race));
    }

    private static Node Car(int index)
    {
        var picture = Kit.Picture($"minigames/car_{index}").Sized(140, 240).Node;
        picture.Scale = new Vector2(1 / Zoom);
        // Subtracting 1.5 centres the four lanes: index 0 lies at about -3.58 and index 3 at 3.58.
        return Kit.Group(picture).At(Anchor.Center, (index - 1.5f) * LaneWidth, -7.6f);
    }

    private static Button Continue(Tone tone) =>
        Buttons.Text("btn_continue", tone).Sized(600, 144).At(Anchor.Center, 0, -290).PressedOnBack();

    private static Node Ending(params ReadOnlySpan<INodeHolder?> content) =>
        Kit.Group(Windows.Backdrop()).Add(content).Fill().Inactive().With(new PressGuard());

    private static Node Countdown()
    {
        Tone[] tones = [Tone.Alert, Tone.Gold, Tone.Confirm];
        var lamps = Array.ConvertAll(tones, tone => Kit.Panel(Shapes.Disc(tone.Face)).Sized(160));
        // The 2.1 seconds equal the controller's waits of 0.1, 1 and 1 before it hides this
        // screen, so a change to one needs the other.
        return Kit.Row(lamps).On(Shapes.DarkCard).Sized(600, 220).Inactive().With(new Animator { DefaultState = "count" }
            .Once("count", 2.1f, t =>
            {
                // Lamp i lights when t reaches i / 2.5, which is 0, 0.4 and 0.8, or 0, 0.84 and
                // 1.68 seconds into the countdown.
                for (var i = 0; i < lamps.Length; i++)
                    lamps[i].Color = t * 2.5f >= i ? Palette.White : Palette.Muted.WithAlpha(0.5f);
            })).Node;
    }

    private static Node StartScreen(RacingGameController race)
    {
        // All choices share this group, from which RacingGameUI reads the chosen toggle.
        var group = new ToggleGroup();
        var choices = Kit.Row([.. Enumerable.Range(0, CarCount).Select(index => Choice(index, group))]).Height(280);
        var start = Buttons.Text("race_start", Tone.Confirm);
        var window = Windows.Popup("race_title", Kit.Body("race_pick"), choices, start);
        var screen = window.Root.Attach(new RacingGameUI { Controller = race, ToggleGroup = group });
        start.SetListener(screen.StartGame);
        window.Close.SetListener(screen.Quit);
        return screen.Node;
    }

    private static Toggle Choice(int index, ToggleGroup group)
    {
        // The node must be named with the bare index, because RacingGameUI parses the name back
        // into the car's number.
        var card = Kit.Panel(Shapes.Row, Kit.Picture($"minigames/car_{index}").Fill(Kit.Margin)).Named($"{index}").Grow();
        var toggle = card.Node.Attach(new Toggle { Group = group });
        toggle.Changed += isOn => card.Shape = isOn ? Shapes.GoldRow : Shapes.Row;
        return toggle;
    }
}
