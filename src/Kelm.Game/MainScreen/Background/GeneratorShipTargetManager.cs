/*
 * Lights random targets up to a limit and tells the ships which one is nearest. OnEnable puts all
 * targets out and sets up the timer that calls ActivateTargets; a ship asks for a lit target and
 * reports it when reached, which puts it out and starts its cooldown.
 */
namespace Kelm.Game.MainScreen;

/// <summary>Keeps a few of the ships' targets lit, chosen at random.</summary>
public sealed class GeneratorShipTargetManager : GameBehaviour
{
    private readonly UpdateTimer activateTimer = new();

    public required IReadOnlyList<GeneratorShipTarget> Targets { get; init; }
    public required int MaxActiveTargets { get; init; }
    public float Cooldown { get; init; } = 10;

    public int ActiveCount => Targets.Count(target => target.IsActive);
    public IEnumerable<GeneratorShipTarget> AllowedTargets =>
        Targets.Where(target => !target.IsActive && target.IsInactiveLongerThen(Cooldown));

    public void ActivateTargets()
    {
        // Fills only the free places: with a limit of 2 and one lit, one more is taken, and at the
        // limit none. ToList settles the choice before lighting a target changes what
        // AllowedTargets yields.
        foreach (var target in AllowedTargets.OrderBy(_ => Rng.Value).Take(MaxActiveTargets - ActiveCount).ToList())
            target.ActivateTarget();
    }

    /// <summary>
    /// Returns null while nothing is lit. Of two equally near targets the earlier in the list wins.
    /// </summary>
    public GeneratorShipTarget? GetTargetForFollower(Node follower)
    {
        GeneratorShipTarget? nearest = null;
        for (var i = 0; i < Targets.Count; i++)
        {
            if (Targets[i].IsActive && (nearest is null || Distance(Targets[i]) < Distance(nearest)))
                nearest = Targets[i];
        }

        return nearest;

        float Distance(GeneratorShipTarget target) => Vector2.Distance(target.Node.Position, follower.Position);
    }

    public void OnTargetReached(GeneratorShipTarget target) => target.DeactivateTarget();

    protected override void OnEnable()
    {
        foreach (var target in Targets)
            target.DeactivateTarget();
        activateTimer.Setup(1, _ => ActivateTargets());
    }

    protected override void OnUpdate() => activateTimer.Update();
}
