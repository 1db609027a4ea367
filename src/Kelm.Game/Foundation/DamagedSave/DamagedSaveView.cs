using System.Globalization;

namespace Kelm.Game.Foundation;

/// <summary>
/// Tells the player, once, which parts of the save were damaged, what took their place and where the damaged text is
/// kept. Its data is the list of <see cref="StoreDamage"/>.
/// </summary>
public sealed class DamagedSaveView : TypedViewWithCloseButton
{
    /// <summary>The most parts named one by one; the rest are counted.</summary>
    public const int MostRows = 4;

    /// <summary>The most values of one part that are named; the rest are counted.</summary>
    private const int MostChanges = 3;

    public required IReadOnlyList<DamagedPartRow> Rows { get; init; }
    public required Label More { get; init; }
    public required Node Kept { get; init; }
    public required Label Folder { get; init; }
    public required Label Files { get; init; }

    public override ViewType Type => ViewType.DamagedSaveView;
    public override bool IsModal => true;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        CloseButton.SetListener(Close);
        var damages = data?.UserData as IReadOnlyList<StoreDamage> ?? [];
        foreach (var (row, damage) in Rows.Select((row, index) => (row, damages.ElementAtOrDefault(index))))
        {
            row.Root.SetActive(damage is not null);
            if (damage is not null)
                Show(row, damage);
        }

        More.Node.SetActive(damages.Count > MostRows);
        More.Text = "lbl_damaged_more".GetLocalizedString().Format(damages.Count - MostRows);

        var files = damages.SelectMany(damage => damage.Kept).ToList();
        Kept.SetActive(files.Count > 0);
        Folder.Text = "lbl_save_folder".GetLocalizedString().Format(string.Join(", ", files.Select(Path.GetDirectoryName).Distinct()));
        Files.Text = string.Join("\n", files.Select(Path.GetFileName));
    }

    private static void Show(DamagedPartRow row, StoreDamage damage)
    {
        var isRestored = damage.BackupSavedAtUtc is not null || damage.Mended is [_, ..] && damage.Mended.All(value => value.IsFromBackup);
        row.Restored.SetActive(isRestored);
        row.Lost.SetActive(!isRestored);
        row.Name.Text = RecordNames.Of(damage.Key);
        row.Outcome.Text = damage switch
        {
            { BackupSavedAtUtc: { } savedAt } => "lbl_damaged_from_backup".GetLocalizedString().Format(Local(savedAt)),
            { IsPartial: true, Mended.Count: 0 } => "lbl_damaged_partial".GetLocalizedString(),
            { IsPartial: true } => $"{"lbl_damaged_partial".GetLocalizedString()}\n{MendedText(damage.Mended)}",
            { Mended: [{ Place.Steps: [var step] } alone] } when step.Name == damage.Key => AloneText(alone),
            { Mended.Count: > 0 } => MendedText(damage.Mended),
            { Key: null } => "lbl_damaged_new_game".GetLocalizedString(),
            { IsMissing: true } => "lbl_damaged_missing".GetLocalizedString(),
            _ => "lbl_damaged_started_over".GetLocalizedString(),
        };
    }

    // A value stored under a key of its own is the whole of what the row names: it is told without its name.
    private static string AloneText(MendedValue value) => value.Was.Length == 0
        ? "lbl_damaged_alone_missing".GetLocalizedString().Format(value.Now)
        : "lbl_damaged_alone".GetLocalizedString().Format(value.Was, value.Now);

    // A key written twice or under a mark is no value that could not be right, but the text written wrongly.
    private static string MendedText(IReadOnlyList<MendedValue> mended)
    {
        var isWritten = mended.Any(value => value.Said is not null);
        return mended is [var only]
            ? (isWritten ? "lbl_damaged_written" : "lbl_damaged_mended").GetLocalizedString().Format(Change(only))
            : (isWritten ? "lbl_damaged_written_many" : "lbl_damaged_mended_many").GetLocalizedString().Format(mended.Count, Changes(mended));
    }

    /// <summary>The first few values that were set anew, a line each, and how many more.</summary>
    private static string Changes(IReadOnlyList<MendedValue> mended)
    {
        var changes = string.Join("\n", mended.Take(MostChanges).Select(Change));
        return mended.Count > MostChanges
            ? $"{changes} {"lbl_damaged_more".GetLocalizedString().Format(mended.Count - MostChanges)}"
            : changes;
    }

    /// <summary>
    /// A value by its name, as it was and as it is now; an entry that went, by its id.
    /// </summary>
    private static string Change(MendedValue value) => value.Said is { } said
        ? said.GetLocalizedString().Format(value.What.GetLocalizedString(), value.Was)
        : value.IsDropped ? value.What.GetLocalizedString().Format(value.Was)
        : (value.IsFromBackup ? "lbl_damaged_backup_value" : "lbl_damaged_mended_value").GetLocalizedString()
            .Format(value.What.GetLocalizedString(), value.Was, value.Now);

    private static string Local(DateTime savedAtUtc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(savedAtUtc, DateTimeKind.Utc), Clock.Provider.LocalTimeZone)
            .ToString("d MMM, HH:mm", CultureInfo.InvariantCulture);
}
