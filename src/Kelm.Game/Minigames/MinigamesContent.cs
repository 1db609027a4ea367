/*
 * Registers the slot machine, car race and lane runner scenes with their build methods, and adds
 * what MiniGamesTemplate builds to the games screen.
 */
namespace Kelm.Game.Minigames;

public sealed class MinigamesContent : AreaContent
{
    public override IEnumerable<SceneDefinition> Scenes =>
    [
        new(SceneIndex.SlotMachine, "MoneySink_SlotMachine", SlotMachineTemplate.Build),
        new(SceneIndex.CarRace, "MoneySink_RacingGame", RacingGameTemplate.Build),
        new(SceneIndex.Runner, "LaneRunner", RunnerTemplate.Build),
    ];

    public override void Furnish(GameScene scene) => scene.GamesScreen.Add(MiniGamesTemplate.Build());
}
