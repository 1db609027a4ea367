namespace Kelm.Game.Minigames;

public sealed class MinigamesContent : AreaContent
{
    public const int RunnerScene = 6;

    public override IEnumerable<SceneDefinition> Scenes =>
    [
        new(2, "MoneySink_SlotMachine", SlotMachineTemplate.Build),
        new(3, "MoneySink_RacingGame", RacingGameTemplate.Build),
        new(RunnerScene, "LaneRunner", RunnerTemplate.Build),
    ];

    public override void Furnish(GameScene scene) => scene.GamesScreen.Add(MiniGamesTemplate.Build());
}
