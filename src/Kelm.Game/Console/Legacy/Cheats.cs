namespace Kelm.Game.Console;

// PENDING(console): the cheat panel's buttons.
public sealed class Cheats : GameBehaviour
{
    private static readonly RunLocal<bool> SkipsSaving = new(() => false);

    /// <summary>Set before quitting with wiped preferences, so that quitting does not save them again.</summary>
    public static bool NoPrefSave
    {
        get => SkipsSaving.Value;
        set => SkipsSaving.Value = value;
    }
}
