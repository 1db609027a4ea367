/*
 * Builds the daily bonus calendar, a popup with one cell per day, together with the box popup for
 * a claimed reward and the header button that opens the calendar. Furnish makes the cells first,
 * because the window and the DailyBonusManager must hold the same DailyBonusItem objects. The
 * manager is built last from those cells, and only then can the presses be connected to it.
 */
namespace Kelm.Game.Store;

public static class DailyBonusTemplate
{
    private const float CellHeight = 304;

    /// <summary>
    /// Reward count by zero-based day: the first day gives 1 item and the seventh gives 6. The
    /// length also sets the number of cells, and each index needs its own store/day_N and
    /// store/day_N_open sprites.
    /// </summary>
    private static readonly int[] ItemsByDay = [1, 2, 3, 3, 4, 5, 6];

    /// <summary>Adds the calendar, its box and its manager to the scene, and returns the button that opens it.</summary>
    public static Node Furnish(GameScene scene)
    {
        // The list is read twice below, so it has to be built once; a lazy query would create a
        // second set of cells, and the presses would belong to nodes that are not in the window.
        var cells = ItemsByDay.Select((count, day) => Cell(day, count)).ToList();
        var days = cells.Select(cell => cell.Day).ToList();
        days[^1].Add(Kit.Icon("store/coins_3", 220).At(Anchor.Left, 48), Kit.Icon("store/cash_2", 220).At(Anchor.Right, -48));
        var timer = Kit.Label(Fonts.Amount.In(Palette.Gold));
        var remaining = Kit.Row(Kit.Text("daily_time_left", Fonts.Subheading), Kit.Amount(Kit.Icon("misc/clock"), timer));
        // Six of the seven days fill two rows of three, and the last one stands alone beneath them
        // at the same height.
        var window = Windows.Popup(
            "daily_title",
            Kit.Body("daily_hint"),
            Kit.Column(Kit.Grid(3, CellHeight, [.. days.SkipLast(1)]), days[^1].Height(CellHeight)),
            remaining.Height(72));
        var calendar = window.AsSceneWindow("DailyBonusScreen")
            .With(new DailyBonusScreen { TimerLabel = timer, TimeRemainingPanel = remaining.Node });
        window.Close.OnClick(() => calendar.SetActive(false));

        var opener = new DailyBonusButton { DailyBonusScreen = calendar };
        var button = StoreKit.HeaderButton("daily_bonus_button", Tone.Cash, Kit.Icon("store/calendar", 80)).OnClick(opener.Click);
        // The button starts hidden, and its node goes to the manager as DailyBonusButton.
        button.Add(Kit.AlertDot(side: 48).CenteredAt(Anchor.TopRight, -16, -16))
            .With(opener, new TutorialPositionObject("daily_bonus")).Inactive();

        var opening = BuildOpening(window.Close);
        scene.Windows.Add(calendar.Add(opening));
        var manager = new DailyBonusManager
        {
            Items = days,
            DailyBonusScreen = calendar,
            LootboxOpenView = opening,
            DailyBonusButton = button.Node,
        };
        scene.AddSystem("DailyBonusManager", manager);
        // Each handler captures the manager, which itself needs the finished days, so the presses
        // cannot be connected inside Cell.
        foreach (var (day, press) in cells)
            press.OnClick(() => manager.Press(day));
        return button.Node;
    }

    // The day counts as claimed already, so there is no way out but through the box.
    private static LootboxOpenView BuildOpening(Button calendarClose)
    {
        var window = Windows.Popup("daily_title").WithoutClose();
        var collect = Buttons.Text("box_continue", Tone.Confirm).OnClick(() => window.Root.SetActive(false));
        window.Root.Named("DailyBonusBox").Inactive().With(new DisablesWhileShown { Control = calendarClose });
        return LootboxTemplate.AddTo(window.Root, window.Body, collect, isDailyBonus: true);
    }

    /// <summary>
    /// The day is zero-based: day 0 is named day_1 and titled with 1, but takes the sprites
    /// store/day_0 and store/day_0_open.
    /// </summary>
    private static (DailyBonusItem Day, Button Press) Cell(int day, int itemCount)
    {
        var title = Kit.Label(Fonts.Subheading).AlongTop(52, 10, 8);
        var box = Kit.Picture().Sized(164).CenteredAt(Anchor.Center, 0, 18);
        var count = Kit.Label(Fonts.Caption.In(Palette.Ink)).AlongBottom(42, 48, 8);
        var status = Kit.Label(Fonts.Caption).AlongBottom(42, 12, 8);
        var today = Kit.Panel(Shapes.Outlined(Palette.Sky, 28)).Fill();
        var done = Kit.Icon("misc/done", 72).CenteredAt(Anchor.Center, 64, -16);
        var back = Kit.Panel(Shapes.Row, today, title, box, count, status, done).Named($"day_{day + 1}");
        var cell = back.Node.Attach(new DailyBonusItem
        {
            DayName = "daily_day".GetLocalizedString().Format(day + 1),
            ButtonBG = Kit.Sprite($"store/day_{day}"),
            OpenedBox = Kit.Sprite($"store/day_{day}_open"),
            RewardCount = itemCount,
            DayTitle = title,
            StatusText = status,
            NoItemsLabel = count,
            ButtonImage = box,
            DayBG = back,
            Claimed = done.Node,
            Today = today.Node,
            ClaimedColor = Tone.Confirm.Lip,
            AvailableColor = Tone.Neutral.Lip,
            FutureColor = Palette.Muted,
            OpacityForFuture = 0.55f,
        });
        // The button wraps the whole panel, so a press anywhere on the cell counts.
        return (cell, Buttons.Bare(back));
    }
}
