/*
 * Keeps the switch for accelerated time and counts the accelerated seconds. TimeMult follows the
 * switch, and each update after loading adds to RealTime. Both values are saved, and the resets
 * differ in what they clear.
 */
namespace Kelm.Game.Economy;

public sealed class TimeChangeService : SaveableGameBehaviour, ITimeChangeService
{
    private const int Acceleration = 60;

    public override string SaveKey => "time_change_service";
    public override Type SaveType => typeof(TimeChangeServiceSave);

    public bool IsEnabled { get; private set; }
    public float RealTime { get; private set; }
    public int TimeMult => IsEnabled ? Acceleration : 1;

    public void Setup(object? data) => Log.Info(nameof(TimeChangeService).Colored(ConsoleTextColor.Green).Bold());

    public void SetEnabled(bool value)
    {
        // The old state is read before the change, since the event passes both and its callback
        // compares against it.
        var old = IsEnabled;
        IsEnabled = value;
        GameEvents.OnTimeChangeServiceStateChanged(old, value, () => IsEnabled != old);
    }

    public override object GetSave() => new TimeChangeServiceSave { isEnabled = IsEnabled, realTime = RealTime };

    public override void LoadSave(object? obj)
    {
        // A null or foreign object loads as defaults: mode off, zero seconds.
        var save = obj as TimeChangeServiceSave ?? new TimeChangeServiceSave();
        IsEnabled = save.isEnabled;
        RealTime = save.realTime;
        IsLoaded = true;
    }

    public override void LoadDefaults() => LoadSave(null);
    public override void ResetFull() => LoadDefaults();
    public override void ResetByWinGame() => LoadDefaults();

    public override void ResetByPlanets()
    {
        // Only the count restarts; IsEnabled survives a planet reset, unlike the other two.
        RealTime = 0;
        IsLoaded = true;
    }

    protected override void OnUpdate()
    {
        // Waits for the load, which overwrites RealTime. With the mode on, a frame of 0.5 seconds
        // adds 30.
        if (IsLoaded)
            RealTime += Time.Delta * TimeMult;
    }
}
