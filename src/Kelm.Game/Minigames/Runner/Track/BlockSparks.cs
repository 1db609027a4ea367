/*
 * On YellowBlockHitted, moves its node to the rocket's height at X 0, where blocks are spawned,
 * and restarts the particles there.
 */
namespace Kelm.Game.Minigames;

/// <summary>Bursts wherever a pink block is collected.</summary>
public sealed class BlockSparks : GameBehaviour
{
    public required Node Rocket { get; init; }
    public required Particles Sparks { get; init; }

    protected override void OnEnable() => Listen(LaneRunnerGameManager.YellowBlockHitted, () =>
    {
        Node.Position = Rocket.Position with { X = 0 };
        Sparks.Clear();
        Sparks.Play();
    });
}
