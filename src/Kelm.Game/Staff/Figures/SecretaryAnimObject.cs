/*
 * Walks left to collect reports and right to deal with them, on the StaffFigure default spots.
 * JobFigure does the counting and calls for an effect whenever the count drops. The effect shrinks
 * for exactly as long as it rises.
 */
namespace Kelm.Game.Staff;

/// <summary>The figure of an auditor.</summary>
public sealed class SecretaryAnimObject(FigureParts parts) : JobFigure(parts)
{
    public Auditor? Auditor => Worker as Auditor;

    /// <summary>A report that shrinks as it rises.</summary>
    public static void CreateWorkEffect(Node figure, Template effectPrefab) =>
        WorkEffect.Create(figure, effectPrefab).TweenScale(1, 0.2f, WorkEffect.Seconds);

    protected override void OnEnable() => Listen(GameEvents.AuditorStateChanged, (_, _, job) => OnStateChanged(job));

    protected override void ReleaseWorkEffect() => CreateWorkEffect(Node, Parts.EffectPrefab);

    /// <summary>
    /// The last case hides the load and faces right, whereas CrewFigure leaves its figure
    /// untouched.
    /// </summary>
    protected override Pose? PoseIn(WorkPhase phase) => phase switch
    {
        WorkPhase.MoveToLoad => new(false, -1, Move),
        WorkPhase.Loading => new(true, 1, StayLeft),
        WorkPhase.MoveToUnload => new(true, 1, Move),
        WorkPhase.Unloading => new(true, 1, StayRight),
        _ => new(false, 1, StayRight),
    };
}
