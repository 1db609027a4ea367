namespace Kelm.Game.Economy;

public sealed class SleepService : GameBehaviour, ISleepService
{
    private const string PauseTimeKey = "pause_time";

    // The engine reports one change both as a pause and as a loss of focus.
    private bool isOnPauseCalled;
    private bool isOnResumeCalled;

    public int SleepInterval { get; private set; }
    public bool IsRunning { get; private set; }

    public void Setup(object? data)
    {
    }

    // A game that is killed is paid from its last save on: what came before that was played, and is in the save.
    protected override void OnEnable() => Listen(SaveService.SavingAll, StampPauseTime);

    protected override void OnPause(bool paused)
    {
        if (paused)
            Pause();
        else
            Resume();
    }

    protected override void OnFocus(bool focused) => OnPause(!focused);

    protected override void OnQuit()
    {
        StopRunning();
        GameEvents.OnQuit();
    }

    private void Pause()
    {
        if (isOnPauseCalled)
            return;
        isOnPauseCalled = true;
        isOnResumeCalled = false;

        // A measurement under way would miss this pause; the next resume starts it over.
        StopAllRoutines();
        StopRunning();
        GameEvents.OnPause();
        Services.SaveService.SaveAll();
    }

    private void Resume()
    {
        ShowOnConsole("OnResume()");
        if (isOnResumeCalled)
            return;
        isOnPauseCalled = false;
        isOnResumeCalled = true;
        if (!IsRunning)
            StartRoutine(UpdateSleepIntervalWhenTimeServiceReceivedImpl());
    }

    private void StopRunning()
    {
        if (!IsRunning)
            return;

        StampPauseTime();
        IsRunning = false;
        Prefs.Flush();
    }

    // The first opening is on the local clock, which may since have moved as far as two time zones lie apart.
    private static readonly double ZoneSeconds = TimeSpan.FromHours(26).TotalSeconds;

    // When the game was first opened, in unix seconds as times of leaving are stamped.
    private static double FirstOpened => KelmUtils.GetUnixTimeFor(LocalData.FirstOpenDate) - (Clock.LocalNow - Clock.UtcNow).TotalSeconds;

    private void StampPauseTime()
    {
        if (!IsRunning || Cheats.NoPrefSave)
            return;

        // A clock set back past the first opening dates that opening anew, or the time stamped now would read as damage.
        var now = KelmUtils.UnixTimestampInt;
        if (now < FirstOpened - ZoneSeconds)
            LocalData.FirstOpenDate = Clock.LocalNow;
        Prefs.SetInt(PauseTimeKey, now);
    }

    // No one left the game before it was first opened, so such a time is damage, and pays nothing; a first opening still
    // to come says nothing.
    private static int EarliestPauseTime(int now)
    {
        var firstOpened = FirstOpened;
        return firstOpened <= now ? (int)Math.Max(1, firstOpened - ZoneSeconds) : 1;
    }

    private IEnumerable<Wait> UpdateSleepIntervalWhenTimeServiceReceivedImpl()
    {
        yield return Wait.Until(() => TimeService.IsValid);
        var isAnswered = false;
        TimeService.SendRequestWithAction(() => isAnswered = true);

        // Once running, a quit overwrites the pause time. That must wait until there is a loaded game to pay.
        yield return Wait.Until(() => isAnswered && GenerationService.IsLoaded);

        var now = KelmUtils.UnixTimestampInt;
        var earliest = EarliestPauseTime(now);
        bool IsPossible(int time) => time >= earliest;

        // A damaged time of leaving pays nothing: even the backup's is older than the real one, and would pay for play.
        var isDamaged = Prefs.GetStored(PauseTimeKey) is { } stored && !(stored is int time && IsPossible(time));
        var left = Prefs.GetInt(PauseTimeKey, now, IsPossible, "time after the game was first opened");
        SleepInterval = isDamaged ? 0 : Math.Max(0, now - left);
        IsRunning = true;
        GameEvents.OnResume();
        ShowOnConsole($"OnResume() event with inter => {SleepInterval}");
    }

    private void ShowOnConsole(string text) => Services.GetService<IConsoleService>()?.AddOnScreenText(text);
}
