namespace Kelm.Game.Console;

// PENDING(console): the cheat panel's buttons.
public sealed class Cheats : GameBehaviour
{
    static readonly RunLocal<bool> noPrefSave = new(() => false);

    /// <summary>Set before quitting with wiped preferences, so that quitting does not save them again.</summary>
    public static bool NoPrefSave
    {
        get => noPrefSave.Value;
        set => noPrefSave.Value = value;
    }
}
