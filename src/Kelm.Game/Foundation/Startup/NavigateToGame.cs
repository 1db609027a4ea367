namespace Kelm.Game.Foundation;

/// <summary>Drives the loading bar and opens the game scene once the balance data and the time away are known.</summary>
public sealed class NavigateToGame : GameBehaviour
{
    private const float TablesShare = 0.8f;
    private const float SceneReady = 0.9f;

    private float progress;

    /// <summary>The loading bar's value, from 0 to 1.</summary>
    public static GameEvent<float> ReportLoadProgress { get; } = new();

    public static void OnReportProgress(float progress) => ReportLoadProgress.Raise(progress);

    protected override void OnEnable() => Listen(GameEvents.NetResourceLoaded, OnNetResourceLoaded);

    protected override void OnStart()
    {
        ServiceLocator.Instance.Register<ILegacyGameService>(ServiceLocator.NoFactory, new MockGameService());
        ServiceLocator.Instance.Register<ILeaderboardManager>(ServiceLocator.NoFactory, new GooglePlayLeaderboardManager());
        PlatformServices.Current.Device.KeepScreenAwake = true;
        PrepareSounds();
        StartRoutine(NavigateToGameImpl());
    }

    // Making a sound leaves its working arrays behind: tens of megabytes for the tune, a megabyte for a fanfare. Made while
    // the bar fills, they go in the collection that follows the loading, and no screen that first plays one pays for it.
    private void PrepareSounds()
    {
        if (Audio.Output is null)
            return;
        _ = Services.ResourceService.Audio.GetObject(SoundName.GameBackMusic)?.Samples;
        foreach (var name in SoundManagerTemplate.EffectNames)
            _ = Kit.Clip(name)?.Samples;
    }

    private void OnNetResourceLoaded(string resourceName)
    {
        progress = Math.Min(progress + 0.05f, TablesShare);
        OnReportProgress(progress);
    }

    private IEnumerable<Wait> NavigateToGameImpl()
    {
        yield return Wait.Until(() => ResourceService.IsLoaded);
        yield return Wait.Until(() => Services.SleepService.IsRunning);
        while (progress < TablesShare)
        {
            progress += 0.03f;
            OnReportProgress(progress);
            yield return Wait.Seconds(0.1f);
        }

        StartRoutine(LoadGameImpl());
    }

    private IEnumerable<Wait> LoadGameImpl()
    {
        var load = SceneLoader.LoadAsync(SceneIndex.Game, LoadSceneMode.Single);
        load.AllowActivation = false;
        var scaling = Maths.Clamp01(SceneReady - progress);
        while (load.Progress < SceneReady)
        {
            OnReportProgress(progress + load.Progress * scaling);
            yield return Wait.EndOfFrame;
        }

        OnReportProgress(1);
        yield return Wait.Seconds(1);
        load.AllowActivation = true;
    }
}
