namespace Kelm.Game.MainScreen;

/// <summary>Wipes all progress. It hides itself at first, so only a developer who activates it can press it.</summary>
public sealed class RestartGameButton : GameBehaviour
{
    protected override void OnEnable() => Node.Require<Button>().SetListener(() => SceneLoader.Load(SceneIndex.Restart));

    protected override void OnStart() => Node.SetActive(false);
}
