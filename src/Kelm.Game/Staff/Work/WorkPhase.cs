namespace Kelm.Game.Staff;

/// <summary>The errand that every kind of staff runs. Each kind stores and announces it under an enum of its own.</summary>
public enum WorkPhase
{
    None = -1,
    MoveToLoad,
    Loading,
    MoveToUnload,
    Unloading,
    Completed,
}
