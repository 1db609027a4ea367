/*
 * Supplies the loading and restart scenes, the damaged-save view and the base systems of the game
 * scene. Scenes only pairs indexes with builders, and a scene's nodes are made when its builder is
 * called. Furnish fills a given GameScene and hands GameUI the nodes it later shows and hides.
 */
namespace Kelm.Game.Foundation;

public sealed class FoundationContent : AreaContent
{
    public override IEnumerable<SceneDefinition> Scenes =>
    [
        new(SceneIndex.Loading, "LoadingScene", BuildLoadingScene),
        new(SceneIndex.Restart, "Restart", () => [new Node("RestartGame").With(new RestartGame())]),
    ];

    public override void AddTemplates() => AddView(ViewType.DamagedSaveView, DamagedSaveTemplate.Build);

    public override void Furnish(GameScene scene)
    {
        scene.AddSystem("GameInitializer", new GameInitializer());
        scene.AddSystem("GameManager", new GameManager(), new LeaderboardMediator());
        scene.AddSystem("SpriteDB", new SpriteDB { Sprites = [.. Resources.SpritesIn("named")] });
        scene.Systems.Add(SoundManagerTemplate.Build());

        // Kept in a local because the same node goes both to the toast layer and to GameUI, which
        // switches it on; until then it stays inactive.
        var exitNotice = Kit.Toast(Kit.Picture("misc/info"), Kit.Text("lbl_press_back_to_exit", Fonts.AmountSmall).Left());
        scene.Toasts.Add(exitNotice.At(Anchor.Bottom, y: 260).Named("PressBackToExit").Inactive());
        scene.Windows.Add(scene.GamesScreen);
        scene.AddSystem("GameUI", new GameUI { GameScreen = scene.GamesScreen, PressBackToExit = exitNotice });
    }

    // The views' canvas hangs under the container, so that it outlives the same scene loads.
    private static IEnumerable<Node> BuildLoadingScene() =>
    [
        ServicesTemplate.Build().Fill().Add(Kit.Layer("UICanvas", Layers.Views).With(new UICanvasPanel()), SaveTroubleTemplate.Build()),
        new Node("NavigateToGame").With(new NavigateToGame()),
    ];
}
