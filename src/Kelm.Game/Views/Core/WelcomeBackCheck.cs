namespace Kelm.Game.Views;

/// <summary>Shows the welcome-back popup after a long absence in which the company earned something.</summary>
internal sealed class WelcomeBackCheck : GameElement
{
    private const int MinSecondsAway = 1800;

    private bool isNeedUpdateOnResume = true;
    private bool isWaiting;
    private int queuedPopups;

    /// <summary>From a return until its popup has opened, or has turned out not to be due.</summary>
    public bool IsPending => isWaiting || queuedPopups > 0;

    public void UpdateOnResume(bool isPause)
    {
        var isReturn = !isPause && isNeedUpdateOnResume;
        isNeedUpdateOnResume = isPause;

        // A second waiting check would read the same balance and offer it twice.
        if (isReturn && !isWaiting)
            Services.RunCoroutine(UpdateOnResumeImpl());
    }

    private IEnumerable<Wait> UpdateOnResumeImpl()
    {
        isWaiting = true;
        // The services hear of the return in this same frame; until then they still report the last one.
        yield return Wait.NextFrame;
        yield return Wait.Until(() => Services.ResourceService.IsLoaded && Services.GameModeService.IsGame
            && Services.SleepService.IsRunning && Services.GenerationService.IsResumed);
        isWaiting = false;

        var interval = Services.SleepService.SleepInterval;
        var balance = Services.GenerationService.TotalOfflineBalance;
        if (interval < MinSecondsAway || balance <= 0)
            yield break;

        var views = Services.ViewService;
        var earnings = new BackToGameData { Interval = interval, Cash = balance };
        queuedPopups++;
        views.Show(
            ViewType.BackToGameView,
            () => views.IsNoModalAndLegacyViews && Services.GameModeService.IsMainScene,
            _ => queuedPopups--,
            new ViewData { UserData = earnings, ViewDepth = views.NextViewDepth });
        Log.Info($"show back to game: sleep interval => {interval}, total balance => {balance}"
            .Colored(ConsoleTextColor.Fuchsia).BoldItalic());
    }
}
