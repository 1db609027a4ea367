namespace Kelm.Game.Foundation;

/// <summary>Wipes everything and starts again as on a first install.</summary>
public sealed class RestartGame : Component
{
    protected override void OnCreate()
    {
        GameServices.ResetCreated();
        Stage.Find<GameServices>()?.Node.Destroy();
    }

    protected override void OnStart() => StartRoutine(Wipe());

    private static IEnumerable<Wait> Wipe()
    {
        // By then no old service is left to save itself again.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Prefs.DeleteAll();
        Prefs.Flush();
        StatsCollector.Instance.Load();
        SceneLoader.Load(SceneIndex.Loading);
    }
}
