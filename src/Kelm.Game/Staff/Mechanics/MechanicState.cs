namespace Kelm.Game.Staff;

/// <summary>A <see cref="WorkPhase"/> as the mechanics store it.</summary>
public enum MechanicState
{
    MoveToLoad,
    Loading,
    MoveToUnload,
    Unloading,
    Completed,
}
