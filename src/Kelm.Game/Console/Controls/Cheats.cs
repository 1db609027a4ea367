/*
 * Holds the actions behind the cheat panel's buttons: adding cash, wiping the preferences and
 * quitting, triggering an event, and hiding the panel.
 */
using System.Globalization;

namespace Kelm.Game.Console;

/// <summary>The older cheat panel.</summary>
public sealed class Cheats : GameBehaviour
{
    private static readonly RunLocal<bool> NoPrefSaveSlot = new(() => false);

    /// <summary>Set before quitting with wiped preferences, so that quitting does not save them again.</summary>
    public static bool NoPrefSave
    {
        get => NoPrefSaveSlot.Value;
        set => NoPrefSaveSlot.Value = value;
    }

    public required TextField TbMoney { get; init; }

    public void Add10Mil() => Player.AddGenerationCompanyCash(10_000_000);

    public void AddCustom()
    {
        // The invariant culture makes the point the decimal separator, so "12.5" adds 12.5 on any
        // system. Text that does not parse adds nothing.
        if (decimal.TryParse(TbMoney.Text, CultureInfo.InvariantCulture, out var amount))
            Player.AddGenerationCompanyCash((double)amount);
    }

    /// <summary>Adds nothing.</summary>
    public void Add5kCoins() { }

    public void ExitWithCleanPrefs()
    {
        // Raised before the wipe and the quit request, so that it already holds when either is
        // acted on.
        NoPrefSave = true;
        Prefs.DeleteAll();
        Prefs.Flush();
        Runtime.Current.WantsToQuit = true;
    }

    public void NextEvent100Perc() => Stage.Find<LocalEventManager>()?.TriggerEvent();

    public void CloseCheats() => Node.SetActive(false);
}
