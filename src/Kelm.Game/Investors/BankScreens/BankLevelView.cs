/*
 * Shows one of three faces for a single bank level and refreshes on enabling and on each level
 * change. At bank level 2, badges 1 and 2 are unlocked, 3 is next and 4 upwards are locked, so
 * exactly one face is active.
 */
namespace Kelm.Game.Investors;

/// <summary>One level's badge: reached, next or locked.</summary>
public sealed class BankLevelView : GameBehaviour
{
    public required int Level { get; init; }
    public required IReadOnlyList<Label> LevelTexts { get; init; }
    public required Node UnlockedView { get; init; }
    public required Node LockedView { get; init; }
    public required Node NextLevelView { get; init; }

    public bool IsUnlocked => Services.BankService.CurrentBankLevel >= Level;

    protected override void OnEnable()
    {
        Refresh();
        Listen(GameEvents.BankLevelChanged, (_, _) => Refresh());
    }

    private void Refresh()
    {
        foreach (var text in LevelTexts)
            text.Text = Level.ToString();
        UnlockedView.SetActive(IsUnlocked);
        NextLevelView.SetActive(Level == Services.BankService.NextLevel);
        LockedView.SetActive(Level > Services.BankService.NextLevel);
    }
}
