/*
 * Assembles the slot scene and hands its nodes to SlotMachine, which shows them as the round goes
 * on. The winner overlay lies inside the cabinet and the loss screen beside it; both start
 * inactive, as does the collect button. The picker gets the prize card as its view and the table
 * from Prizes as its choices. PicturesAhead makes its own copies of the stage and the rays for use
 * outside the scene.
 */
namespace Kelm.Game.Minigames;

public static class SlotMachineTemplate
{
    /// <summary>
    /// Shared by the prize list, the win card and the loss card, so a result card lies right over
    /// the list.
    /// </summary>
    private const float CardY = -490;

    public static IEnumerable<Node> Build()
    {
        var prize = PrizeTemplate.WinCard().At(Anchor.Center, 0, CardY);
        var picker = new RewardManager2 { RewardView = prize, Rewards = Prizes() };

        var rewardText = Kit.Text("slots_winner", Fonts.Amount.In(Palette.Gold));
        // Centred on the reels' middle line: 426 + 208 / 2 = 530, the same as 330 + 400 / 2 in the
        // cabinet.
        var line = Kit.Panel(new Shape(Color.Clear, 28) { Outline = Tone.Confirm.Face, OutlineWidth = 12 })
            .Box(88, 426, 684, 208).With(new Pulse { Amount = 0.025f, Period = 0.4f });
        // Lights and Display use the same boxes as in the cabinet, so these cover the resting
        // bulbs and strip exactly.
        var winner = Kit.Group(
            SlotCabinet.Lights(20), line, SlotCabinet.Display(rewardText),
            PrizeTemplate.Fountain("misc/coins").At(Anchor.Bottom, 0, 70));
        var cabinet = new SlotCabinet();
        // Added last and filling the cabinet, so that the overlay is on top and its boxes count
        // from the cabinet's corner.
        cabinet.Box(110, 130, 860, 1060).Node.Add(winner.Fill().Inactive());

        // Both buttons take the same box; a round activates either this one or the loss screen
        // that holds the other.
        var collect = Continue(Tone.Confirm).Inactive();
        var leave = Continue(Tone.Neutral);
        var loss = PrizeTemplate.LossCard("minigames/cherries", "slots_lost", "slots_lost_text").At(Anchor.Center, 0, CardY);
        var loseScreen = Kit.Group(loss, leave).Fill().Inactive();

        var sound = new AudioSource { Clip = Kit.Clip(SoundName.SlotSpin.ClipName()), Loop = true };
        yield return Kit.Layer("SlotMachine", Layers.AddedScene)
            .Add(Stage().Blocking())
            .Add(Kit.Group(Rays().At(Anchor.Center, 0, 420)).CoveringWindow())
            .Add(PrizeList(), cabinet, prize, collect, loseScreen, Kit.Group([.. picker.Rewards.Select(entry => entry.Reward)]))
            .With(sound, picker, new SlotMachine
            {
                Reels = cabinet.Reels,
                Lever = cabinet.Lever,
                Winner = winner,
                WinScreen = collect.Node,
                LoseScreen = loseScreen,
                ContinueButtons = [collect, leave],
                RewardManager = picker,
                RewardText = rewardText,
                SpinSound = sound,
            });
    }

    /// <summary>For the tab that starts the machine: the scene's largest pictures, which it would first show unready.</summary>
    public static Node PicturesAhead() =>
        new Node("PicturesAhead").Fill().With(new PicturesAhead { Pictures = [Stage(), Rays()] });

    private static Image Stage() => Kit.Picture("minigames/stage", ImageFit.Cover).CoveringWindow();

    private static Image Rays() => Kit.Glow(1300);

    /// <summary>
    /// The chances add up to 100: 28 + 10 + 16 + 4 + 16 + 16 + 10.
    /// </summary>
    private static RewardWithChance[] Prizes() =>
    [
        new(28, PrizeTemplate.CashShare(10)),
        new(10, PrizeTemplate.CashShare(25)),
        new(16, PrizeTemplate.Coins(3)),
        new(4, PrizeTemplate.Coins(10)),
        new(16, PrizeTemplate.Profit(3)),
        new(16, PrizeTemplate.Speed(2)),
        new(10, PrizeTemplate.Units(5)),
    ];

    private static Button Continue(Tone tone) =>
        Buttons.Text("btn_continue", tone).Box(240, 1680, 600, 144).Popping().PressedOnBack();

    /// <summary>
    /// Shows five kinds for the seven entries in Prizes, as cash and coins each come in two sizes;
    /// a new kind there needs a picture here.
    /// </summary>
    private static Node PrizeList()
    {
        var prizes = Kit.Row(
            Prize("misc/company_cash", "slots_cash"), Prize("misc/coins", "slots_coins"), Prize("misc/profit", "slots_profit"),
            Prize("misc/speed", "slots_speed"), Prize("misc/free_units", "slots_vehicles"));
        return Kit.Column(Kit.Text("slots_prizes", Fonts.Amount.In(Palette.Gold)), prizes.Grow()).Padded(Kit.Margin)
            .On(Shapes.DarkCard).Sized(PrizeTemplate.CardSize.X, PrizeTemplate.CardSize.Y).At(Anchor.Center, 0, CardY).Node;

        static Node Prize(string sprite, string key) =>
            Kit.Column(Kit.Picture(sprite).Grow(), Kit.Text(key, Fonts.Note)).Spaced(4).Padded(12).On(Shapes.Well).Grow().Node;
    }
}
