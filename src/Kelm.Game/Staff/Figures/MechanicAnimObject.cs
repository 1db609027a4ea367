/*
 * Walks right to load and left to unload, the reverse of the StaffFigure defaults. JobFigure keeps
 * the count, and this class adds the poses, the effect and the departure: once the job stops
 * working, the figure lingers and then asks the TempMechanicView above it to remove it.
 */
using System.Globalization;

namespace Kelm.Game.Staff;

/// <summary>The figure of a temporary mechanic, who works from right to left.</summary>
public sealed class MechanicAnimObject(FigureParts parts) : JobFigure(parts)
{
    /// <summary>
    /// Negative, so that JobFigure's test for a shown count above zero fails and unreadable text
    /// releases no effect.
    /// </summary>
    public const int NoCount = -100;

    private const float LingerSeconds = 2;

    private float completedTimer;
    private bool isDeleted;

    public TempMechanicInfo? TempMechanic => Worker as TempMechanicInfo;

    protected override Vector2 LoadSpot => Parts.RightPosition;
    protected override Vector2 UnloadSpot => Parts.LeftPosition;

    /// <summary>A wrench that swings as it rises.</summary>
    public static void CreateWorkEffect(Node figure, Template effectPrefab) =>
        WorkEffect.Create(figure, effectPrefab).TweenRotation(-40, 40, 0.5f, mode: KelmAnimationMode.PingPong);

    /// <summary>The shown count as a number, or −100 when the text is none.</summary>
    public static int GetIntFromText(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : NoCount;

    public override void Setup(Job job)
    {
        // The permanent mechanics' figure would otherwise go on moving the same node.
        Node.Get<ConstMechanicAnimObject>()?.Detach();
        base.Setup(job);
    }

    protected override void OnEnable() => Listen(GameEvents.TempMechanicInfoStateChanged, (_, _, job) => OnStateChanged(job));

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Passes only for a mechanic who has stopped working; a missing worker returns here as
        // well.
        if (isDeleted || TempMechanic is not { IsWorking: false } job)
            return;
        completedTimer += Time.Delta;
        // The flag makes the removal request go out once, even if the node lives on for further
        // frames.
        isDeleted = completedTimer > LingerSeconds;
        if (isDeleted)
            Node.GetInParent<TempMechanicView>()?.RemoveFigure(job);
    }

    protected override void ReleaseWorkEffect() => CreateWorkEffect(Node, Parts.EffectPrefab);

    /// <summary>
    /// Unloading sets the root to 1 because the StayLeft loop turns the person left by itself. The
    /// last case keeps a finished mechanic standing without a load.
    /// </summary>
    protected override Pose? PoseIn(WorkPhase phase) => phase switch
    {
        WorkPhase.MoveToLoad => new(false, 1, Move),
        WorkPhase.Loading => new(true, null, StayRight),
        WorkPhase.MoveToUnload => new(true, -1, Move),
        WorkPhase.Unloading => new(true, 1, StayLeft),
        _ => new(false, 1, StayRight),
    };
}
