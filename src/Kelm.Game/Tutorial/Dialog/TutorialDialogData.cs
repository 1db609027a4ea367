namespace Kelm.Game.Tutorial;

/// <summary>The pages of one tutorial dialog, and what follows its last button.</summary>
public sealed record TutorialDialogData(IReadOnlyList<string> Texts, Action? OnOk = null);
