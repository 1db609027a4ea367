/*
 * Follows a crew by generator id: state events replay the pose, and completed cycles release
 * effects through a coroutine.
 */
namespace Kelm.Game.Staff;

/// <summary>One figure stands for all the permanent staff of a generator.</summary>
public abstract class CrewFigure(FigureParts parts) : StaffFigure(parts)
{
    private const float SecondsBetweenEffects = 0.2f;

    /// <summary>
    /// The start holds only in a phase without a pose; otherwise ShowPhase moves the figure at
    /// once.
    /// </summary>
    protected void FollowCrew(Crew crew, Vector2 start)
    {
        Parts.CountText.Text = "";
        Follow(crew, start);
    }

    protected void OnStateChanged(Crew crew)
    {
        if (Worker is Crew own && own.GeneratorId == crew.GeneratorId)
            ShowPhase(own);
    }

    protected void OnCyclesCompleted(Crew crew, int cycles)
    {
        if (Worker is Crew own && own.GeneratorId == crew.GeneratorId)
            StartRoutine(ReleaseEffects(cycles));
    }

    protected override void ShowPhase(Worker worker)
    {
        Log.Info($"update state => {worker.Phase}");
        base.ShowPhase(worker);
    }

    /// <summary>
    /// Work is fetched on the left, hence -1 on the way there. Loading keeps that facing.
    /// </summary>
    protected override Pose? PoseIn(WorkPhase phase) => phase switch
    {
        WorkPhase.MoveToLoad => new(false, -1, Move),
        WorkPhase.Loading => new(true, null, StayLeft),
        WorkPhase.MoveToUnload => new(true, 1, Move),
        WorkPhase.Unloading => new(true, 1, StayRight),
        _ => null,
    };

    /// <summary>
    /// Spaced out so the effects don't overlap: three cycles release at 0, 0.2 and 0.4 seconds.
    /// </summary>
    private IEnumerable<Wait> ReleaseEffects(int count)
    {
        for (var i = 0; i < count; i++)
        {
            ReleaseWorkEffect();
            yield return Wait.Seconds(SecondsBetweenEffects);
        }
    }
}
