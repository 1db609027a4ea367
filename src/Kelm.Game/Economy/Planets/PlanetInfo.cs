/*
 * Keeps one planet's state, countdown and visit times. Open starts the countdown, Update runs it
 * down and moves the planet to ReadyToOpen, and SetState announces each change to the game. Load
 * is the quiet way in: it sets the same values without an event.
 */
namespace Kelm.Game.Economy;

public sealed class PlanetInfo(int id) : GameElement
{
    private const float VideoSpeedUpSeconds = 30 * 60;

    public int Id { get; } = id;
    public PlanetState State { get; private set; }

    /// <summary>Seconds of opening left. It can drop below zero before the next tick notices.</summary>
    public float UnlockTimer { get; private set; }

    /// <summary>When the player arrived, in server seconds.</summary>
    public int StartTime { get; private set; }

    /// <summary>When the player left, in server seconds.</summary>
    public int EndTime { get; private set; }

    /// <summary>Looked up on every use, so it follows the server's table. Null until a table is in place.</summary>
    public PlanetServerData? Data => Services.ResourceService.Planets.GetPlanet(Id);

    public PlanetNameData? NameData => Services.ResourceService.PlanetNameRepository.GetPlanetNameData(Id);
    public string LocalizedName => NameData?.name.GetLocalizedString() ?? "";
    public float OpeningRemaningTime => UnlockTimer;
    public int UnlockTimerMult => Services.TimeChangeService.TimeMult;

    /// <summary>
    /// With an OpeningTime of 3600 and 900 seconds left this is 1 - 0.25 = 0.75. An overrun timer
    /// is clamped to 1, and a missing or zero time gives 0 instead of a division by zero.
    /// </summary>
    public float OpeningProgress => State == PlanetState.Opening && Data is { OpeningTime: > 0 } data
        ? 1 - Maths.Clamp01((float)(UnlockTimer / data.OpeningTime))
        : 0;

    public void Open()
    {
        if (State != PlanetState.Closed)
            return;
        // Set before the state changes, because listeners read the timer during the event. Without
        // data it is 0, and the next Update makes the planet ready.
        UnlockTimer = (float)(Data?.OpeningTime ?? 0);
        SetState(PlanetState.Opening);
    }

    public void Update(float interval)
    {
        if (State != PlanetState.Opening)
            return;
        CountDown(interval);
        if (UnlockTimer <= 0)
            SetState(PlanetState.ReadyToOpen);
    }

    /// <summary>
    /// Only lowers the timer; the move to ReadyToOpen is left to the next Update. At a multiplier
    /// of 2, a half-second tick takes off one second.
    /// </summary>
    public void CountDown(float seconds)
    {
        if (State == PlanetState.Opening)
            UnlockTimer -= UnlockTimerMult * seconds;
    }

    /// <summary>
    /// Takes a flat 1800 seconds, whatever the time multiplier.
    /// </summary>
    public void ApplySpeedMult() => UnlockTimer -= VideoSpeedUpSeconds;
    public void SetStartTime(int time) => StartTime = time;
    public void SetEndTime(int time) => EndTime = time;

    /// <summary>
    /// Setting the same state again raises no event. That matters for Opened, whose event makes
    /// PlanetService reset and reload.
    /// </summary>
    public void SetState(PlanetState state)
    {
        if (State == state)
            return;
        var old = State;
        State = state;
        GameEvents.OnPlanetStateChanged(old, State, this);
    }

    public void Load(PlanetSave save)
    {
        State = save.state;
        UnlockTimer = save.unlockTimer;
        StartTime = save.startTime;
        EndTime = save.endTime;
    }

    public PlanetSave GetSave() =>
        new() { id = Id, state = State, unlockTimer = UnlockTimer, startTime = StartTime, endTime = EndTime };

    public override string ToString() =>
        $"planet id: {Id}, state: {State}, unlock timer: {UnlockTimer}, data not null: {Data is not null}";
}
