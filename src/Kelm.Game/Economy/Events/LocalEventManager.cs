using System.Globalization;

namespace Kelm.Game.Economy;

/// <summary>Draws a random event every 45 to 60 minutes of the device's clock, once the company is worth the trouble.</summary>
public sealed class LocalEventManager : GameBehaviour
{
    /// <summary>Older screens find the manager's node by this name.</summary>
    public const string NodeName = "LocalEventManager";

    private const string IsActiveKey = "IsEventActive";
    private const string ActiveIndexKey = "ActiveEventIndex";
    private const string StartedKey = "LastEventUpdate";

    public required IReadOnlyList<LocalEvent> Events { get; init; }
    public double EventTriggerThreshold { get; init; } = 1_000_000;
    public GameUI? UIManager => Stage.Find<GameUI>();
    public GameManager? GameManager => Stage.Find<GameManager>();

    public void TriggerEvent()
    {
        var index = Rng.Range(0, Events.Count);
        if (Events[index].Node.Name.Contains("Nuclear"))
            return;

        if (Events[index] is LongTermEventEvent)
        {
            Prefs.SetInt(IsActiveKey, 1);
            Prefs.SetInt(ActiveIndexKey, index);
            Prefs.SetString(StartedKey, Clock.LocalNow.ToString(CultureInfo.InvariantCulture));
        }

        Events[index].EventEnter();
    }

    protected override void OnStart()
    {
        if (GameMode.IsFirstTimeLaunch || Prefs.GetInt(IsActiveKey, 0) != 1)
            return;

        var active = Events.ElementAtOrDefault(Prefs.GetInt(ActiveIndexKey, 0));
        var isDated = DateTime.TryParse(Prefs.GetString(StartedKey, ""), CultureInfo.InvariantCulture, out var started);
        if (isDated && (Clock.LocalNow - started).TotalSeconds < active?.DurationInSeconds)
        {
            active.EventStay();
            return;
        }

        Prefs.SetInt(IsActiveKey, 0);
        Prefs.SetInt(ActiveIndexKey, -1);
        active?.EventExit();
    }

    protected override void OnFixedUpdate()
    {
        // With no rickshaw the cash is exactly the price of one, and any loss would leave the player stuck.
        if (Player.LifetimeEarnings <= EventTriggerThreshold || !Services.TransportService.HasUnits(KelmConst.RickshawId))
            return;
        if (Clock.LocalNow <= LocalData.NextEventTime)
            return;
        TriggerEvent();
        LocalData.NextEventTime = Clock.LocalNow.AddMinutes(45 + 15 * Rng.Value);
    }
}
