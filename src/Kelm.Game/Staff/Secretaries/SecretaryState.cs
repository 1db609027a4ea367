namespace Kelm.Game.Staff;

/// <summary>A <see cref="WorkPhase"/> as the secretaries store it.</summary>
public enum SecretaryState
{
    MoveToLoad,
    Loading,
    MoveToUnload,
    Unloading,
    Completed,
}
