namespace Kelm.Game.Staff;

/// <summary>A <see cref="WorkPhase"/> as a temporary mechanic stores it, counted from <see cref="None"/>.</summary>
public enum TempMechanicState
{
    None,
    MoveToLoad,
    Loading,
    MoveToUnload,
    Unloading,
    Completed,
}
