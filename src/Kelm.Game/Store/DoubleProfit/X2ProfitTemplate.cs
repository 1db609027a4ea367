/*
 * Builds the double-profit window and the header button that shows the time left. The labels are
 * created empty and filled at run time by the behaviours attached here: X2TimeLeft on the button,
 * WatchAdView on the window's body and X2ProfitView on its root.
 */
namespace Kelm.Game.Store;

public static class X2ProfitTemplate
{
    public static Node BuildButton()
    {
        // Hidden until X2TimeLeft finds seconds remaining.
        var time = Kit.Label(Fonts.ButtonSmall).Height(32).Inactive();
        var face = Kit.Column(Kit.Text("x2_mark", Fonts.Title).Grow(), time).Spaced(0).Sized(152, 80);
        var button = StoreKit.HeaderButton("x2_profit", Tone.Neutral, face);
        return button.Node.With(new X2TimeLeft { TimeText = time });
    }

    public static Node Build()
    {
        var pitch = Kit.Body();
        var time = Kit.Label(Fonts.AmountLarge.In(Palette.Gold));
        var free = Kit.Label(Fonts.AmountLarge);
        var watch = Buttons.Video("x2_watch");
        // The same mark nodes go into the slots and into WatchAdView, so the query must run only
        // once. There has to be one mark per service slot, since the view shows the mark count
        // minus the free slots: 6 marks with 4 free show 2.
        var marks = Enumerable.Range(0, X2ProfitService.MaxAds)
            .Select(_ => Kit.Panel(Tone.Confirm.Raised, Kit.Text("x2_slot", Fonts.Tag).Fill(new Insets(0, 0, 0, 8))).Fill().Node)
            .ToList();
        var window = Windows.Popup(
            "x2_title",
            StoreKit.Showcase(
                380,
                Kit.Picture("store/double").Sized(480, 320).At(Anchor.Right, -40),
                Kit.Text("x2_mark", Fonts.Hero).Sized(220, 150).At(Anchor.Left, 48, 30).With(new Pulse())),
            pitch.Height(104),
            Kit.Row([.. marks.Select(Slot)]).Spaced(8).Height(96),
            Kit.Row(Figure("x2_time_left", time).Grow(3), Figure("x2_free_slots", free).Grow(2)).Height(152),
            watch);
        window.Body.With(new WatchAdView
        {
            RemainingAdsLabel = free,
            RemainingTime = time,
            WatchAddButon = watch,
            BoostAllprofits = pitch,
            SlotMarks = marks,
        });
        return window.Root.With(new X2ProfitView { CloseButton = window.Close });
    }

    /// <summary>
    /// The tray has its own x2_slot caption, which is what remains when WatchAdView deactivates the
    /// mark.
    /// </summary>
    private static Node Slot(Node mark) => Kit.Panel(Shapes.Tray, Kit.Text("x2_slot", Fonts.Caption).Fill(), mark).Grow().Node;

    private static Node Figure(string captionKey, Label figure) =>
        Kit.Column(Kit.Text(captionKey, Fonts.Note), figure).Spaced(0).Aligned(Anchor.Center).On(Shapes.Well).Node;
}
