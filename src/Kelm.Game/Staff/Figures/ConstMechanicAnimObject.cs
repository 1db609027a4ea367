/*
 * Plays a generator's permanent mechanics, passing their state and work-cycle events to
 * CrewFigure, which picks out its own crew.
 */
namespace Kelm.Game.Staff;

public sealed class ConstMechanicAnimObject(FigureParts parts) : CrewFigure(parts)
{
    public MechanicInfo? Mechanic => Worker as MechanicInfo;

    public void Setup(MechanicInfo mechanic)
    {
        // A temporary mechanic's figure left on this node would go on moving it too.
        Node.Get<MechanicAnimObject>()?.Detach();
        FollowCrew(mechanic, Parts.LeftPosition);
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.MechanicStateChanged, (_, _, mechanic) => OnStateChanged(mechanic));
        Listen(GameEvents.MechanicWorkCircleCompleted, OnCyclesCompleted);
    }

    protected override void ReleaseWorkEffect() => MechanicAnimObject.CreateWorkEffect(Node, Parts.EffectPrefab);
}
