/*
 * Takes one running game through a fixed series of measurements and reports each value by name as
 * a line of output, which the parent process collects. The stages share the game, so units bought
 * and time passed in one carry over to the next. Reloading comes last, so its memory readings and
 * the process's peak follow everything else.
 */
using System.Diagnostics;

namespace Kelm.Tools;

/// <summary>One long sitting: idling, scrolling and buying, being away, seeing every screen, and reloading.</summary>
internal static class PlayTrial
{
    private const double Megabyte = 1e6;

    /// <summary>
    /// Counted before and after clicks, to prove that they really bought something.
    /// </summary>
    private static int Units =>
        Enumerable.Range(0, KelmConst.VehicleCount).Sum(TimedGame.Services.TransportService.GetUnitTotalCount);

    public static void Measure(TimedGame game)
    {
        Idle(game);
        ScrollAndBuy(game);
        Buy(game);
        BeMinimised(game);
        CatchUp(game);
        // A longer quiet spell than usual lets what the long absences brought up appear and be
        // closed before the tour.
        game.WaitForMainScreen(quietSeconds: 4);
        // The costs are dropped here: the walk is made so that the reloads follow a game whose
        // screens have been opened.
        ScreenTour.Walk(game);
        Reload(game);
    }

    private static void Idle(TimedGame game)
    {
        List<FrameCost> costs = [.. Enumerable.Range(0, 600).Select(_ => game.MainScreenFrame())];
        Readings.Report("floor", costs.Median(cost => cost.Floor));
        Readings.Report("frame", costs.Median(cost => cost.Whole));
        Readings.Report("update", costs.Median(cost => cost.Update));
        // A mean, unlike a median, also counts the rare frames that allocate a lot.
        Readings.Report("allocation", costs.Average(cost => cost.Bytes));
    }

    private static void ScrollAndBuy(TimedGame game)
    {
        const int Frames = 1200, Sweep = 120;
        var buttons = BuyButtons();
        var list = buttons[0].GetInParent<ScrollView>()!;
        var costs = new List<FrameCost>();
        var (unitsBefore, deepest) = (Units, 0f);
        for (var i = 0; i < Frames; i++)
        {
            // Every tenth frame clicks a random buy button that can be reached at the current
            // scroll position. The wheel turns five frames later, so the two never share a frame.
            if (i % 10 == 0 && buttons.Shuffle().FirstOrDefault(TimedGame.CanClick) is { } button)
                TimedGame.Click(button);
            // The direction flips every 120 frames: frames 0 to 119 scroll one way, 120 to 239 the
            // other.
            if (i % 10 == 5)
                Input.Send(new InputEvent.Wheel(i / Sweep % 2 == 0 ? -1.5f : 1.5f));
            costs.Add(game.MainScreenFrame());
            deepest = MathF.Max(deepest, list.Offset);
        }

        // Guards against timing a list that did not move or clicks that did nothing. Of 120
        // chances to buy, at least 60 units must result, and the list must have moved by half the
        // screen's height.
        if (Units - unitsBefore < Frames / 20 || deepest < Screen.Height / 2)
            throw new DriverException($"Only {Units - unitsBefore} units were bought, and the list went down by {deepest}.");
        Readings.Report("busy floor", costs.Median(cost => cost.Floor));
        Readings.Report("busy frame", costs.Select(cost => cost.Whole).Percentile(99));
        game.Frames(seconds: 1);
    }

    /// <summary>
    /// A purchase is what its frame's update takes beyond an ordinary one: from the hit test to handing over the save.
    /// </summary>
    private static void Buy(TimedGame game)
    {
        var buttons = BuyButtons();
        List<FrameCost> costs = [], ordinary = [];
        for (var i = 0; i < 41; i++)
        {
            ordinary.AddRange(Enumerable.Range(0, 8).Select(_ => game.MainScreenFrame()));
            var before = Units;
            TimedGame.Click(buttons.Shuffle().First(TimedGame.CanClick));
            // The sequence is lazy: each frame runs, then the unit count is checked, and the first
            // frame that raised it is kept and ends the round. If none of the three does, the
            // round adds nothing.
            costs.AddRange(Enumerable.Range(0, 3).Select(_ => game.Frame()).Where(_ => Units > before).Take(1));
        }

        Readings.Report("purchase floor", ordinary.Median(cost => cost.Floor));
        // With medians of 1.1 ms for a buying update and 0.3 ms for an ordinary one, the purchase
        // is 0.8 ms.
        Readings.Report("purchase", costs.Median(cost => cost.Update) - ordinary.Median(cost => cost.Update));
    }

    private static void BeMinimised(TimedGame game)
    {
        game.Host.SetMinimised(true);
        // This second is left out, so that the work of minimising is not counted as idling.
        game.Frames(seconds: 1);
        var (used, watch) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        game.Frames(seconds: 8);
        // Processor time of the whole process over elapsed time, so 100 means one core fully busy:
        // 0.04 s used in 8 s gives 0.5.
        Readings.Report("minimised", 100 * ((Environment.CpuUsage.TotalTime - used) / watch.Elapsed));
        game.Host.SetMinimised(false);
        game.Frames(seconds: 1);
    }

    private static void CatchUp(TimedGame game)
    {
        // Repeated reports under one name are reduced to their median by the parent. The short
        // absence takes the same path and serves as the long one's floor.
        for (var i = 0; i < 15; i++)
        {
            Readings.Report("one minute", ReturnAfter(game, TimeSpan.FromMinutes(1)));
            Readings.Report("30 days", ReturnAfter(game, TimeSpan.FromDays(30)));
        }
    }

    /// <summary>The updates from restoring the window until the time away has been paid.</summary>
    private static double ReturnAfter(TimedGame game, TimeSpan away)
    {
        game.Host.SetMinimised(true);
        game.PassTime(away);
        // Restoring happens inside the frame, so that its cost counts towards the update.
        var time = game.Frame(() => game.Host.SetMinimised(false)).Update;
        while (!TimedGame.Services.SleepService.IsRunning)
            time += game.Frame().Update;
        // Two further updates are counted after the sleep service is running again.
        time += game.Frame().Update + game.Frame().Update;
        // An absence the game missed would make the catching up look cheap.
        if (TimedGame.Services.SleepService.SleepInterval < away.TotalSeconds)
            throw new DriverException($"The game did not notice {away} away.");

        game.WaitForMainScreen(quietSeconds: 0.3);
        return time;
    }

    private static void Reload(TimedGame game)
    {
        for (var i = 0; i < 50; i++)
        {
            game.Reload();
            // Reloads 10 to 19 are read as early and 40 to 49 as late. The first ten go
            // unreported, as warming up.
            if (i / 10 is 1 or 4)
                Readings.Report(i < 20 ? "early memory" : "late memory", Environment.WorkingSet / Megabyte);

            // Collecting lowers the memory in use, so it is forced only after each stretch has been read.
            if (i is 19 or 49)
                Readings.Report(i < 20 ? "early heap" : "late heap", GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
        }

        using var process = Process.GetCurrentProcess();
        // The peak covers the process's whole life, including the stages before the reloads.
        Readings.Report("peak memory", process.PeakWorkingSet64 / Megabyte);
    }

    private static List<Node> BuyButtons() =>
        [.. Stage.FindAll<UnlockedGeneratorView>().Select(tile => tile.Purchase.BuyGeneratorButton.Node)];
}
