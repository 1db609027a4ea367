namespace Kelm.Game.Foundation;

public sealed class FoundationContent : AreaContent
{
    public override IEnumerable<SceneDefinition> Scenes =>
    [
        new(0, "LoadingScene", BuildLoadingScene),
        new(5, "Restart", () => [new Node("RestartGame").With(new RestartGame())]),
    ];

    public override void Furnish(GameScene scene)
    {
        scene.AddSystem("GameInitializer", new GameInitializer());
        scene.AddSystem("GameManager", new GameManager());
        scene.Systems.Add(SoundManagerTemplate.Build());
    }

    // The views' canvas hangs under the container, so that it outlives the same scene loads.
    private static IEnumerable<Node> BuildLoadingScene() =>
    [
        ServicesTemplate.Build().Fill().Add(Kit.Layer("UICanvas", Layers.Views).With(new UICanvasPanel())),
        new Node("NavigateToGame").With(new NavigateToGame()),
    ];
}
