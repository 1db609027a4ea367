/*
 * Checks that lessons, prompts, events and scrolls hold back while the player is busy, and that
 * presses made as they arrive reach what the player aimed at. Arrivals tells how to make each one
 * due and how to see it, Rhythms how the player presses, and Openers what a press may open. The
 * theories combine these tables by name. The tests then press at fixed points of the screen and
 * move game time around Input.BusySeconds, the rest that the hand needs, and
 * PressGuard.UnaskedSeconds, the time in which a new window lets presses through.
 */
using Kelm.Tests.Tutorial;

namespace Kelm.Tests.Views;

/// <summary>What comes by itself waits for the player's hand to rest, however the player plays, and every press lands.</summary>
public sealed class ComingByItselfTests : LessonTest
{
    /// <summary>
    /// Seconds of game time for which the player goes on pressing in each case.
    /// </summary>
    private const double Playing = 20;
    /// <summary>
    /// The id of the unit whose purchase makes the invitation due.
    /// </summary>
    private const int Helicopter = 6;

    /// <summary>
    /// The tests buy on tile 1 again and again and count the units, so it is owned from the start
    /// and the cash must not run out.
    /// </summary>
    public ComingByItselfTests()
    {
        Game.Own(0);
        Game.Own(1);
        Game.GiveCash(1e9);
        Game.Wait(1.5);
    }

    // Each makes something due that will come by itself, and tells whether it has come.
    private static readonly Dictionary<string, Arrival> Arrivals = new()
    {
        ["a lesson"] = new(
            test => test.LeaveOnly(TutorialStateName.WaitForCashOnSecondRickshaw),
            test => test.Game.IsOpen(ViewType.TutorialDialogView)),
        ["the rating prompt"] = new(test => test.Game.Own(KelmConst.BusId), test => test.Game.IsOpen(ViewType.RateAppView)),
        ["an event"] = new(test => test.Strike.EventEnter(), test => test.Strike.EventView.IsLive),
        ["a scroll of the list"] = new(
            test => test.LeaveOnly(TutorialStateName.Teleport),
            test => test.Game.Find<GameScrollView>().Scroll.VerticalNormalizedPosition < 0.5f),
        ["the invitation to our other game"] = new(test => test.Game.Own(Helicopter), test => test.Game.IsOpen(ViewType.WQZAdView)),
    };

    // What a press may open, or start, through a lesson's first half second: whether it is open, and how the player ends it.
    private static readonly Dictionary<string, Opener> Openers = new()
    {
        ["the menu"] = new("empire_button", test => test.Game.IsOpen(ViewType.MainView), test => test.Game.Press(Key.Escape)),
        ["the bank"] = new("bank", test => test.Game.IsOpen(ViewType.BankView), test => test.Game.Press(Key.Escape)),
        ["the daily bonus, an older screen"] = new(
            "daily_bonus", test => test.Game.All<DailyBonusScreen>().Count > 0, test => test.Game.Press(Key.Escape)),
        ["the x20 boost"] = new(
            "mega_boost", test => test.Boost.State == BoostState.Active,
            test => test.Game.WaitUntil(() => test.Boost.State != BoostState.Active, timeout: 31, what: "the boost's end"),
            test => test.BoostIs(BoostState.ReadyToActivate)),
        ["a stand-in's video, from the boost's UNLOCK"] = new(
            "mega_boost", test => test.Game.Host.Layer.IsOpen, test => test.Game.CloseVideo(), test =>
            {
                // Uses the boost up before the lesson is due: ready, activated, then locked. Only
                // then does the press on mega_boost start a video and not the boost itself.
                test.BoostIs(BoostState.ReadyToActivate);
                test.Boost.Activate();
                test.BoostIs(BoostState.Locked);
            }),
    };

    // The seconds between presses, and whether the pointer wanders off and back between them.
    private static readonly Dictionary<string, (double Gap, bool Wanders)> Rhythms = new()
    {
        ["one press a second"] = (1, false),
        ["five a second"] = (0.2, false),
        ["the pointer moving"] = (2.5, true),
    };

    /// <summary>
    /// Pairs each arrival with each rhythm, so the five arrivals and three rhythms give fifteen
    /// cases.
    /// </summary>
    public static TheoryData<string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var arrival in Arrivals.Keys)
            {
                foreach (var rhythm in Rhythms.Keys)
                    cases.Add(arrival, rhythm);
            }

            return cases;
        }
    }

    public static TheoryData<string> OpenerNames => [.. Openers.Keys];

    public static TheoryData<string> ArrivalNames => [.. Arrivals.Keys];

    private IX20BoostService Boost => Game.Services.GetService<IX20BoostService>()!;

    /// <summary>
    /// Takes the first event that is both positive and of the one-time kind. It is looked up again
    /// at each use, and First throws if there is none.
    /// </summary>
    private LocalEvent Strike => Game.Find<LocalEventManager>().Events.First(each => each is OneTimeEvent && each.IsPositive);

    [Theory]
    [MemberData(nameof(Cases))]
    public void ItWaitsWhileThePlayerPlaysAndComesOnceTheHandRests(string arrival, string rhythm)
    {
        var (makeDue, hasCome) = Arrivals[arrival];
        var (gap, wanders) = Rhythms[rhythm];
        // The prompt needs the absence as well as the bus. Its arrival adds only the bus, since
        // going away in the middle of the presses would break the rhythm.
        if (arrival == "the rating prompt")
            Game.ComeBackAfter(TimeSpan.FromMinutes(21));
        // Measured once and pressed as a place on the screen. If something came to lie over the
        // button, the press would miss and the unit count would show it.
        var buy = CentreOf(Game.OnTile(1, "Buy"));
        var units = Game.Services.TransportService;

        for (var (press, start) = (1, Game.Clock.Now); Game.Clock.Now - start < TimeSpan.FromSeconds(Playing); press++)
        {
            var count = units.GetUnitTotalCount(1);
            Game.ClickAt(buy);
            // Checked at each press, and it must be exactly one more: a press that is lost or
            // counted twice fails here.
            Assert.True(units.GetUnitTotalCount(1) == count + 1, $"Press {press} of {rhythm} did not land, with {arrival} due.");
            // Two presses come first, so the hand is already at work when the arrival falls due.
            if (press == 3)
                makeDue(this);
            for (var waited = 0.0; waited < gap; waited += 0.1)
            {
                if (wanders)
                    Game.MovePointer(buy + new Vector2(300 * MathF.Sin((float)waited), -200));
                Game.Wait(0.1);
            }

            // Looked at after the pause, which is where an arrival that took the gap for rest
            // would slip in.
            Assert.False(hasCome(this), $"{arrival} came {press} presses into {rhythm}.");
        }

        // This last press starts the rest anew, so the waiting time is counted from a known
        // moment. The check 0.3 s before its end guards against coming early, the timeout against
        // not coming.
        Game.ClickAt(buy);
        Game.Wait(Input.BusySeconds - 0.3);
        Assert.False(hasCome(this), $"{arrival} came before the hand rested.");
        Game.WaitUntil(() => hasCome(this), timeout: 3, what: arrival);
    }

    // The invitation checks every 20 s, so the player stays a while in the profile.
    [Theory]
    [MemberData(nameof(ArrivalNames))]
    public void NothingThatComesByItselfComesUpOverAWindowThatThePlayerOpened(string arrival)
    {
        var (makeDue, hasCome) = Arrivals[arrival];
        if (arrival == "the rating prompt")
            Game.ComeBackAfter(TimeSpan.FromMinutes(21));
        // The hand is at work, so nothing comes before the profile is open.
        Game.ClickAt(CentreOf(Game.OnTile(1, "Buy")));
        makeDue(this);
        CashComesIn();
        Game.Click("profile");
        Game.WaitUntil(() => Game.IsOpen(ViewType.ProfileView));

        // Longer than the invitation's 20 s between checks, so at least one check falls while the
        // profile is open.
        Game.Wait(25);
        Assert.False(hasCome(this), $"{arrival} came up over the profile.");
        Game.Press(Key.Escape);
        // In the worst case the hand's rest is followed by a whole 20 s until the next check; one
        // second is left over.
        Game.WaitUntil(() => hasCome(this), timeout: Input.BusySeconds + 21, what: arrival);
        Assert.Null(Game.WindowOverCurrent());
    }

    [Theory]
    [MemberData(nameof(OpenerNames))]
    public void ALessonThatAPressPassesByWaitsUntilWhatThePressOpenedIsDoneAndTheHandRests(string opener)
    {
        var (control, isOpen, end, prepare) = Openers[opener];
        // Must run before the lesson is made due, as waiting for the boost takes time and the
        // lesson would come meanwhile.
        prepare?.Invoke(this);
        // Taken while the control is still uncovered. Single also demands that exactly one node
        // bears the name.
        var point = CentreOf(Game.Nodes(control).Single());
        Arrivals["a lesson"].MakeDue(this);
        CashComesIn();
        Game.WaitUntil(() => Game.IsOpen(ViewType.TutorialDialogView), timeout: Input.BusySeconds + 1, what: "the lesson");

        // The player was aiming at the control as the lesson came.
        Game.Wait(0.2);
        Game.ClickAt(point);
        Game.Wait(PressGuard.UnaskedSeconds);
        // Compared as a pair: the press has opened its target, and the lesson has given way.
        Assert.Equal((true, false), (isOpen(this), Game.IsOpen(ViewType.TutorialDialogView)));
        Assert.True(Views.IsComingBack(ViewType.TutorialDialogView));
        // The hand has now rested long enough, so only what the press opened can still be holding
        // the lesson back.
        Game.Wait(Input.BusySeconds + 1);
        Assert.False(Game.IsOpen(ViewType.TutorialDialogView), $"The lesson came up over {opener}.");

        end(this);
        Game.WaitUntil(() => Game.IsOpen(ViewType.TutorialDialogView), timeout: Input.BusySeconds + 1, what: "the lesson again");
        Assert.Null(Game.WindowOverCurrent());
    }

    [Fact]
    public void ANoticePassedByForTheMenuComesAgainOnceTheMenuIsShutAndTheHandRests()
    {
        var menu = CentreOf(Game.Find<MenuFooterView>().EmpireButton);
        Game.Views.Show(ViewType.RateAppView);
        // Enough frames for the prompt to be up, but well within its first half second, so the
        // press goes through to the menu.
        Game.Frames(3);
        Game.ClickAt(menu);
        Assert.Equal((true, false), (Game.IsOpen(ViewType.MainView), Game.IsOpen(ViewType.RateAppView)));
        Assert.True(Views.IsComingBack(ViewType.RateAppView));

        // Nor does it come up over the menu, however long the player stays in it.
        Game.Wait(Input.BusySeconds + 1);
        Assert.Equal((true, false), (Game.IsOpen(ViewType.MainView), Game.IsOpen(ViewType.RateAppView)));

        Game.Press(Key.Escape);
        // Escape counts as a press too, so the rest begins when the menu is shut and not when it
        // was opened.
        Game.Wait(Input.BusySeconds - 0.3);
        Assert.False(Game.IsOpen(ViewType.RateAppView));
        Game.WaitUntil(() => Game.IsOpen(ViewType.RateAppView), timeout: 1);
        Assert.Null(Game.WindowOverCurrent());
    }

    [Theory]
    [InlineData("Buy", false)]
    [InlineData("Buy", true)]
    [InlineData("Menu", true)]
    public void APressSentBeforeAWindowThatCameByItselfWasDrawnReachesWhatLayBeneathHoweverLateItIsTaken(string aim, bool isLate)
    {
        var buy = CentreOf(Game.OnTile(1, "Buy"));
        // Three presses buy and the last follows the case, so four units are expected for "Buy"
        // and three for "Menu".
        Vector2[] presses = [buy, buy, buy, aim == "Buy" ? buy : CentreOf(Game.Find<MenuFooterView>().EmpireButton)];
        var count = Game.Services.TransportService.GetUnitTotalCount(1);

        // Sent together, and taken one a frame: all but the first come after the prompt was opened, and before it was drawn.
        using (Game.Host.Front.Enter())
        {
            foreach (var press in presses)
            {
                // Each press is two events, down and up, which makes eight in the queue.
                Input.Send(new InputEvent.PointerButton(press, IsDown: true));
                Input.Send(new InputEvent.PointerButton(press, IsDown: false));
            }
        }

        Game.Frames();
        using (Game.Host.Front.Enter())
            Game.Views.Show(ViewType.RateAppView);

        // Frames that draw slowly, as the first of a new screen may, leave the last to be taken after its first half second.
        for (var slow = 0.0; isLate && slow <= PressGuard.UnaskedSeconds; slow += 1.0 / 3)
            Game.Step(1.0 / 3);
        // Eight frames, one for each event sent, so the queue is empty before anything is checked
        // even if a frame takes just one.
        Game.Frames(2 * presses.Length);
        var bought = presses.Count(press => press == buy);
        Assert.Equal((count + bought, aim == "Menu"), (Game.Services.TransportService.GetUnitTotalCount(1), Game.IsOpen(ViewType.MainView)));
        // Buying leaves the prompt standing, although the presses passed through it. Opening the
        // menu sends it away, to come back later.
        Assert.Equal(aim == "Buy", Game.IsOpen(ViewType.RateAppView));
        Assert.Equal(aim == "Menu", Views.IsComingBack(ViewType.RateAppView));
    }

    [Fact]
    public void TheWindowCheckLooksAtAWindowInItsFirstHalfSecondForLyingBeneathAnother()
    {
        Game.OpenBank();
        Game.Wait(1);
        using (Game.Host.Front.Enter())
            Game.Views.Show(ViewType.RateAppView);
        Game.Frames();
        // The prompt lies on top here, so being new is no fault in itself; only its place in the
        // order counts.
        Assert.Null(Game.WindowOverCurrent());

        // Drawn beneath the bank, as no window that came by itself should be.
        var (prompt, bank) = (Game.Find<RateAppView>().Node, Game.Find<BankView>().Node);
        // Takes the bank's place among its siblings, which puts the prompt beneath it. The check
        // must then name the bank as the window on top.
        using (Game.Host.Front.Enter())
            prompt.SiblingIndex = bank.SiblingIndex;
        Assert.Equal(ViewType.BankView, Game.WindowOverCurrent()?.Type);
    }

    /// <summary>
    /// A minute of game time, since the boost has to run out before it is locked and may have to
    /// become ready first.
    /// </summary>
    private void BoostIs(BoostState state) => Game.WaitUntil(() => Boost.State == state, timeout: 60, what: $"the boost {state}");

    // The lesson speaks once the cash changes, as a purchase does.
    private void CashComesIn()
    {
        Game.Wait(1);
        // The purchase changes the cash, but it is also a press: whatever is due must wait for the
        // hand to rest again.
        Game.ClickAt(CentreOf(Game.OnTile(1, "Buy")));
    }

    private Vector2 CentreOf(INodeHolder control)
    {
        using var scope = Game.Host.Front.Enter();
        // Applies pending layout first, as a control that was just added or moved could otherwise
        // give an old place. The result is a plain point and does not follow the control.
        Layout.Flush();
        return control.Node.WorldRect.Center;
    }

    /// <summary>
    /// Prepare stays null where the control can be pressed as the game stands.
    /// </summary>
    private sealed record Opener(
        string Control, Func<ComingByItselfTests, bool> IsOpen, Action<ComingByItselfTests> End,
        Action<ComingByItselfTests>? Prepare = null);

    private sealed record Arrival(Action<ComingByItselfTests> MakeDue, Func<ComingByItselfTests, bool> HasCome);
}
