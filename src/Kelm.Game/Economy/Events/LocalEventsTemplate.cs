/*
 * Builds the node that holds the events, along with the panels that announce them. Build makes
 * each event through OneTime or LongTerm, and both lay out their window with Panel. The panels
 * then go under the given windows and the events under the manager's node. An event's place in the
 * array is the number that LocalEventManager saves for a running event, so a new order changes
 * which event a save resumes.
 */
namespace Kelm.Game.Economy;

/// <summary>The events that can befall the company, and their panels.</summary>
public static class LocalEventsTemplate
{
    /// <summary>Returns the manager's node; the panels go, closed, under <paramref name="windows"/>.</summary>
    public static Node Build(Node windows)
    {
        // Windfalls are listed twice as often as any one setback, so that luck evens out.
        LocalEvent[] events =
        [
            OneTime("MarketBoom", "boom", isPositive: true, amount => new StockMarketEventView { LostBalanceView = amount }),
            OneTime("MarketRally", "boom", isPositive: true, amount => new StockMarketEventView { LostBalanceView = amount }),
            OneTime("MarketDip", "crash", isPositive: false, amount => new StockMarketEventView { LostBalanceView = amount }),
            OneTime("Hack", "hack", isPositive: false, amount => new HackEventView { LostBalanceView = amount }),
            LongTerm("Storm", "storm", new StormEventView(), profit: 0.2f, speed: 0.1f, minutes: 15),
            LongTerm("Ice", "ice", new IceEventView(), profit: 0.1f, speed: 0.2f, minutes: 15),
            LongTerm("Nuclear", "nuclear", new NuclearEventView(), profit: 0.3f, speed: 0.3f, minutes: 30),
        ];
        windows.Add([.. events.Select(each => each.EventView)]);
        return new Node(LocalEventManager.NodeName).Add(events).With(new LocalEventManager { Events = events });
    }

    private static OneTimeEvent OneTime(string name, string topic, bool isPositive, Func<Label, EventView> createView)
    {
        // The label is made first because the view and the panel share it: BalanceEventView.Show
        // writes the amount into the one that the window displays.
        var amount = Kit.Label(Fonts.AmountLarge.In(ToneOf(isPositive).Face));
        var view = Panel(name, topic, isPositive, createView(amount), Kit.Amount(Kit.Icon("misc/company_cash"), amount, 104));
        return new Node(name).Attach(new OneTimeEvent { EventView = view, IsPositive = isPositive });
    }

    /// <summary>
    /// The minutes go into the text as they are and into the event as seconds, so 15 becomes 900.
    /// TriggerEvent reads the node's name, so it is more than a label.
    /// </summary>
    private static LongTermEventEvent LongTerm(string name, string topic, EventView view, float profit, float speed, int minutes)
    {
        var penalty = "fmt_event_penalty".GetLocalizedString().Format(profit * 100, speed * 100, minutes);
        var effect = Kit.Amount(Kit.Icon("misc/clock"), Kit.Label(Fonts.AmountSmall, penalty), 88);
        Panel(name, topic, isPositive: false, view, effect);
        return new Node(name).Attach(new LongTermEventEvent
        {
            EventView = view,
            ProfitReduction = profit,
            SpeedReduction = speed,
            DurationInSeconds = minutes * 60,
        });
    }

    private static Tone ToneOf(bool isPositive) => isPositive ? Tone.Confirm : Tone.Alert;

    private static EventView Panel(string name, string topic, bool isPositive, EventView view, INodeHolder effect)
    {
        var ok = isPositive ? Buttons.Text("btn_event_good", Tone.Confirm) : Buttons.Text("btn_event_bad", Tone.Neutral);
        var window = Windows.Popup($"lbl_event_{topic}",
            Kit.Picture($"economy/event_{topic}").Height(447),
            Kit.Body($"lbl_event_{topic}_story"),
            effect,
            ok).Toned(ToneOf(isPositive));
        // Both buttons hide the panel. EventView.OnEnable hooks up whatever the list holds at that
        // moment, so it has to be filled by then.
        view.CloseButtons = [ok, window.Close];
        return window.AsSceneWindow($"{name}Panel").Attach(view);
    }
}
