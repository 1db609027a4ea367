/*
 * Runs a block's reaction to its first touch. OnCreate subscribes to the node's TriggerVolume, and
 * React reads the type from LaneRunnerCollider and acts on the motor, its manager or the spawner.
 * A blue block also starts TurnRed, which puts a new red block, with an unspent WhenCollision of
 * its own, in its place.
 */
namespace Kelm.Game.Minigames;

/// <summary>What a block does, once, when the rocket touches it: red kills, pink pays, blue bounces and turns red.</summary>
public sealed class WhenCollision : Component
{
    private const float SwapDelay = 0.2f;

    private bool isHandled;

    /// <summary>The red block of the same size, for a blue one.</summary>
    public Template? Red { get; init; }

    /// <summary>
    /// Looked up on first use and then kept; the block must stand below the spawner's node.
    /// </summary>
    private SpawnManager Spawner => field ??= Node.GetInParent<SpawnManager>()!;

    protected override void OnCreate() => Node.Require<TriggerVolume>().Entered += _ => React();

    private void React()
    {
        if (isHandled)
            return;

        isHandled = true;
        var (type, motor) = (Node.Require<LaneRunnerCollider>().ColliderType, Spawner.Motor);
        Log.Info($"trigger enter with collider type => {type.ToString().ToLowerInvariant()}");
        switch (type)
        {
            case LaneRunnerColliderType.Red1 or LaneRunnerColliderType.Red2 or LaneRunnerColliderType.Red3:
                motor.OnDeath(isPlayFx: true);
                break;
            case LaneRunnerColliderType.Pink:
                motor.Manager.DecrementTemp();
                // Hidden, not destroyed: the spawner's list still holds it and destroys it in its
                // turn.
                Node.SetActive(false);
                Spawner.PickUpSound.Play();
                LaneRunnerGameManager.OnYellowBlockHitted();
                break;
            case LaneRunnerColliderType.Blue1 or LaneRunnerColliderType.Blue2 or LaneRunnerColliderType.Blue3:
                motor.NeedBounce = true;
                Node.Bounce(1.2f, SwapDelay / 2);
                StartRoutine(TurnRed());
                break;
        }
    }

    private IEnumerable<Wait> TurnRed()
    {
        yield return Wait.Seconds(SwapDelay);
        if (Red?.Instantiate(Spawner.Node) is not { } red)
            yield break;

        // Both blocks are children of the spawner's node, so the position carries over unchanged.
        red.Position = Node.Position;
        Node.SetActive(false);
        // Comes last, as it destroys the node this routine belongs to.
        Spawner.ReplaceTile(Node, red);
    }
}
