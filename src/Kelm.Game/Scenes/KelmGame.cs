namespace Kelm.Game.Scenes;

/// <summary>The whole game as a host sees it.</summary>
public static class KelmGame
{
    private static readonly AreaContent[] Areas =
    [
        new FoundationContent(),
        new DataContent(),
        new EconomyContent(),
        new ViewsContent(),
        new MainScreenContent(),
        new StaffContent(),
        new InvestorsContent(),
        new StoreContent(),
        new ProfileContent(),
        new MinigamesContent(),
        new TutorialContent(),
        new ConsoleContent(),
    ];

    /// <summary>Registers every scene and template with the current runtime, which can then be launched.</summary>
    public static void Install()
    {
        SceneLoader.Register(new SceneDefinition(SceneIndex.Game, "GameScene", () => GameScene.Build(Areas)));
        foreach (var area in Areas)
        {
            SceneLoader.Register(area.Scenes);
            area.AddTemplates();
        }
    }
}
