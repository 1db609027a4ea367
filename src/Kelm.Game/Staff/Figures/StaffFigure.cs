namespace Kelm.Game.Staff;

/// <summary>Acts out a worker's errand: walks to where the work waits, picks it up, carries it back and puts it down.</summary>
public abstract class StaffFigure(FigureParts parts) : GameBehaviour
{
    public const string Move = "move";
    public const string StayLeft = "stayleft";
    public const string StayRight = "stayright";

    public FigureParts Parts => parts;

    protected Worker? Worker { get; private set; }

    protected virtual Vector2 LoadSpot => parts.LeftPosition;
    protected virtual Vector2 UnloadSpot => parts.RightPosition;

    /// <summary>How the figure looks in a phase; null leaves it as it is.</summary>
    protected abstract Pose? PoseIn(WorkPhase phase);

    protected abstract void ReleaseWorkEffect();

    protected void Follow(Worker worker, Vector2 start)
    {
        Worker = worker;
        Node.Position = start;
        ShowPhase(worker);
    }

    protected virtual void ShowPhase(Worker worker)
    {
        if (PoseIn(worker.Phase) is not { } pose)
            return;
        parts.ProgressParent.SetActive(pose.ShowsLoad);
        if (pose.Facing is { } facing)
            Node.Scale = parts.CountText.Node.Scale = new Vector2(facing, 1);
        Node.Get<Animator>()?.SetTrigger(pose.Trigger);
        Node.Position = PositionOf(worker);
    }

    protected override void OnUpdate()
    {
        if (Worker is not { IsWorking: true } worker)
            return;
        Node.Position = PositionOf(worker);
        if (worker.Phase == WorkPhase.Loading)
            parts.ProgressFill.FillAmount = worker.NormalizedTimer;
        else if (worker.Phase == WorkPhase.MoveToUnload)
            parts.ProgressFill.FillAmount = 1;
        else if (worker.Phase == WorkPhase.Unloading)
            parts.ProgressFill.FillAmount = 1 - worker.NormalizedTimer;
    }

    private Vector2 PositionOf(Worker worker) => worker.Phase switch
    {
        WorkPhase.MoveToLoad => Maths.Lerp(UnloadSpot, LoadSpot, worker.NormalizedTimer),
        WorkPhase.Loading => LoadSpot,
        WorkPhase.MoveToUnload => Maths.Lerp(LoadSpot, UnloadSpot, worker.NormalizedTimer),
        _ => UnloadSpot,
    };

    /// <summary>A facing of -1 mirrors the figure, and none keeps the one it has.</summary>
    protected readonly record struct Pose(bool ShowsLoad, int? Facing, string Trigger);
}
