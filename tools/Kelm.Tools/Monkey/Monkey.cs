/*
 * Plays the game by drawing one weighted habit after another and checking the game after each. Act
 * is the heart: it lets the mishaps count down, runs a habit through Do, steps a few frames, then
 * looks for covered windows, dead controls and wrong balances, and a broken rule ends in a
 * DriverException. All draws come from the one Random, so adding, dropping or reordering a draw
 * changes everything that a seed plays afterwards. The last few actions are kept for the failure
 * message.
 */
namespace Kelm.Tools;

/// <summary>Does whatever a player, a window or a network can do to the game, in no sensible order.</summary>
internal sealed class Monkey
{
    private const int Remembered = 10;

    // Not the console's key: its commands may do anything.
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.None, Key.BackQuote])];
    /// <summary>
    /// Half of the "key" presses are drawn from these few, which would seldom come up among all the
    /// keys.
    /// </summary>
    private static readonly Key[] UsefulKeys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.Return, Key.Backspace];
    private static readonly string[] Words = [Sitting.PromoCode, "..", "/?#%", "<b><size=", "{0}", " ", "é😀", new('9', 300)];

    private readonly Sitting sitting;
    private readonly Random random;
    private readonly Coverage coverage;
    private readonly Controls controls;
    private readonly Mishaps mishaps;
    private readonly (int Weight, string Name, Action Do)[] habits;
    private readonly Queue<string> lastActions = new();
    /// <summary>
    /// Raised by the event handlers and lowered at the start of each Act, so it speaks of the
    /// current action alone.
    /// </summary>
    private bool hasOpened;

    public Monkey(Sitting sitting, Random random, Coverage coverage)
    {
        (this.sitting, this.random, this.coverage) = (sitting, random, coverage);
        controls = new Controls(random, coverage);
        mishaps = new Mishaps(sitting, random);
        // Attached through Prepare, so that each later game of the sitting is followed too, not
        // just the first.
        sitting.Prepare += _ => coverage.Follow();
        sitting.Prepare += _ => GameEvents.ViewShowed.Subscribe(_ => hasOpened = true);
        sitting.Prepare += _ => GameEvents.LegacyViewAdded.Subscribe(_ => hasOpened = true);
        // Weights are relative to their sum, so a new habit makes all the others rarer. Names must
        // be unique, as Do finds a habit by its name.
        habits =
        [
            (560, "click", () => ClickControl(times: 1)),
            (60, "double click", () => ClickControl(times: 2)),
            (50, "click anywhere", () => Game.ClickAt(Anywhere())),
            (30, "follow the finger", () => Game.ClickAt(Game.Finger?.Node.WorldPosition ?? Anywhere())),
            (45, "drag", () => Game.Drag(Anywhere(), Anywhere())),
            (5, "hold", () => Game.Send(new InputEvent.PointerButton(Anywhere(), IsDown: true))),
            (25, "wheel", () => Game.Wheel(Anywhere(), random.Next(-12, 13))),
            (25, "back key", () => Game.Press(Key.Escape)),
            (25, "key", () => Game.Press(random.OneOf(random.Next(2) == 0 ? Keys : UsefulKeys))),
            (10, "type", () => Game.Type(random.OneOf(Words))),
            (60, "wait", () => Game.Wait(random.Spread(0.2, 8))),
            (6, "go home", GoHome),
            (8, "windfall", Windfall),
            (10, "lose focus", () => Game.Host.LoseFocus()),
            (8, "be away", mishaps.BeAway),
            (3, "sleep", mishaps.Sleep),
            (3, "change the clock", mishaps.ChangeClock),
            (3, "fail a server", mishaps.FailServer),
            (2, "fail videos", mishaps.FailVideos),
            (3, "quit", mishaps.Quit),
            (3, "kill", mishaps.Kill),
        ];
    }

    public IEnumerable<string> LastActions => lastActions;

    private GameDriver Game => sitting.Game;

    // A reload, a minigame or a kickback is under way, or a reward is half handed over.
    private bool IsDelicateMoment => !Game.IsInGame || Game.IsOpen(ViewType.EndGameView) || Game.IsOpen(ViewType.RewardsView);

    public void Act()
    {
        var roll = random.Next(habits.Sum(habit => habit.Weight));
        mishaps.Tick();
        hasOpened = false;

        // From many frames to a tap down to few, so that actions land inside every animation and delay.
        Game.FrameSeconds = random.Next(4) == 0 ? 1.0 / 60 : 0.1;
        // The roll is used up weight by weight until it falls below zero: 600 less 560 for "click"
        // leaves 40, less 60 for "double click" gives -20, so that one is done.
        Do(habits.First(habit => (roll -= habit.Weight) < 0).Name);
        Game.Frames(random.Next(5));
        Game.FrameSeconds = 0.1;
        if (hasOpened)
            CheckCurrentWindow();
        if (Game.DeadControl() is var (control, wall))
            throw new DriverException($"{control} is shown, but a press on it meets {wall}, which draws nothing.");
        // Two times in three the video is waited for; otherwise the next action lands while it
        // plays.
        if (Game.StandIns.Videos.IsBusy && random.Next(3) > 0)
            Game.WaitUntil(() => !Game.StandIns.Videos.IsBusy);

        // Interruptions are rare among the habits, so these moments get an extra chance of one in
        // 25.
        if (IsDelicateMoment && random.Next(25) == 0)
            Do(random.OneOf(["quit", "kill", "be away", "lose focus"]));

        sitting.CheckBalances();
        if (random.Next(8) == 0)
            sitting.CheckTexts();
    }

    public void GoHome()
    {
        // Mended first, so that the walk does not start with servers or videos still failing.
        mishaps.Mend();
        WayHome.Walk(Game, controls);
    }

    private void Do(string name)
    {
        // Noted before it runs, so that an action that throws is itself the last one in the trail.
        coverage.Count(name);
        Remember(name);
        habits.First(habit => habit.Name == name).Do();
    }

    private void ClickControl(int times)
    {
        if (controls.Pick(Game) is not { } control)
        {
            Game.Wait(0.5);
            return;
        }

        // A second entry beside the habit's name, so a click takes two of the remembered places.
        Remember(controls.Click(Game, control, times));
        if (control.Get<TextField>() is not null)
            Game.Type(random.OneOf(Words));
    }

    // What was just opened is the window seen and pressed, and a double click's second press is kept from it.
    private void CheckCurrentWindow()
    {
        if (Game.WindowOverCurrent() is { } cover)
            throw new DriverException($"{Game.Views.GetCurrentViewType()} was opened beneath {cover.Type}.");
        if (Game.UnguardedWindow() is { } window)
            throw new DriverException($"{window} was opened without a PressGuard.");
    }

    // Random play earns too little to get anywhere.
    private void Windfall()
    {
        if (!Game.IsInGame || Game.Host.Game.IsPaused)
            return;

        var player = Game.Player;
        // The floor of 100 keeps the gift above zero for a player whose maximum is still nothing.
        player.AddCompanyCash(Math.Max(100, player.MaxCompanyCash) * random.Spread(1, 1000));
        player.AddCoins(random.Next(60), isFree: true);

        var planets = Game.Services.PlanetService;
        // One time in four the next planet's full price is given, if there is a next planet.
        if (random.Next(4) == 0 && planets.GetPlanet(planets.NextPlanetId)?.Data is { } next)
            player.AddCurrencies(next.Prices);
    }

    /// <summary>
    /// Points lie around zero and reach 2.5% past each edge: a width of 1000 gives -525 to 525.
    /// </summary>
    private Vector2 Anywhere() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Screen.Size * 1.05f;

    private void Remember(string action)
    {
        lastActions.Enqueue(action);
        if (lastActions.Count > Remembered)
            lastActions.Dequeue();
    }
}
