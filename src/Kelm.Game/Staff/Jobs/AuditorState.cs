namespace Kelm.Game.Staff;

/// <summary>A <see cref="WorkPhase"/> as an auditor stores it, counted from <see cref="None"/>.</summary>
public enum AuditorState
{
    None,
    MoveToLoad,
    Loading,
    MoveToUnload,
    Unloading,
    Completed,
}
