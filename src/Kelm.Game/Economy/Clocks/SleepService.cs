namespace Kelm.Game.Economy;

public sealed class SleepService : GameBehaviour, ISleepService
{
    private const string PauseTimeKey = LeavingCheck.PauseTimeKey;

    // What the save held at the launch, before anything was written over it.
    private SaveStamps launchStamps = SaveStamps.None;
    private object? launchFirstOpening;
    private bool isLaunchChecked;

    // The engine reports one change both as a pause and as a loss of focus.
    private bool isOnPauseCalled;
    private bool isOnResumeCalled;

    public int SleepInterval { get; private set; }
    public bool IsRunning { get; private set; }

    public bool IsMeasuring { get; private set; } = true;

    public void Setup(object? data)
    {
        launchStamps = SaveStamps.Of(Prefs.GetStored);
        launchFirstOpening = Prefs.GetStored(nameof(LocalData.FirstOpenDate));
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
        IsMeasuring = !IsRunning;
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

    private void StampPauseTime()
    {
        if (!IsRunning || Cheats.NoPrefSave)
            return;

        // A clock set back past the first opening dates that opening anew, or the time stamped now would read as damage.
        var now = KelmUtils.UnixTimestampInt;
        if (now < LeavingCheck.FirstOpened(LocalData.FirstOpenDate) - LeavingCheck.ZoneSeconds)
            LocalData.FirstOpenDate = Clock.LocalNow;
        Prefs.SetInt(PauseTimeKey, now);
    }

    private IEnumerable<Wait> UpdateSleepIntervalWhenTimeServiceReceivedImpl()
    {
        yield return Wait.Until(() => TimeService.IsValid);
        var isAnswered = false;
        TimeService.SendRequestWithAction(() => isAnswered = true);

        // Once running, a quit overwrites the pause time. That must wait until there is a loaded game to pay.
        yield return Wait.Until(() => isAnswered && GenerationService.IsLoaded);

        var now = KelmUtils.UnixTimestampInt;
        SleepInterval = isLaunchChecked ? Math.Max(0, now - Prefs.GetInt(PauseTimeKey, now)) : CheckLaunch(now);
        IsRunning = true;
        IsMeasuring = false;
        GameEvents.OnResume();
        ShowOnConsole($"OnResume() event with inter => {SleepInterval}");
    }

    // What the launch found is judged against the save's own stamps, once; later times of leaving are this run's own.
    private int CheckLaunch(int now)
    {
        isLaunchChecked = true;
        LeavingCheck.CheckFirstOpening(launchFirstOpening, launchStamps, now);
        return LeavingCheck.Interval(Prefs.GetStored(PauseTimeKey), launchStamps, now);
    }

    private void ShowOnConsole(string text) => Services.GetService<IConsoleService>()?.AddOnScreenText(text);
}
