/*
 * Plays a generator's permanent secretaries, passing their state and work-cycle events to
 * CrewFigure, which picks out its own crew.
 */
namespace Kelm.Game.Staff;

public sealed class ConstSecretaryAnimObject(FigureParts parts) : CrewFigure(parts)
{
    public SecretaryInfo? Secretary => Worker as SecretaryInfo;

    /// <summary>
    /// Starts on the right, which is the unload spot.
    /// </summary>
    public void Setup(SecretaryInfo secretary) => FollowCrew(secretary, Parts.RightPosition);

    protected override void OnEnable()
    {
        Listen(GameEvents.SecretaryStateChanged, (_, _, secretary) => OnStateChanged(secretary));
        Listen(GameEvents.SecretaryWorkCircleCompleted, OnCyclesCompleted);
    }

    protected override void ReleaseWorkEffect() => SecretaryAnimObject.CreateWorkEffect(Node, Parts.EffectPrefab);
}
