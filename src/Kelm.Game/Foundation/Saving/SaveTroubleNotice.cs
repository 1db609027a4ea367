namespace Kelm.Game.Foundation;

/// <summary>
/// Stays on screen for as long as the save fails to reach the disk, saying why and where, with the file when one file is
/// at fault, and goes with the first save that succeeds. The game goes on trying at its usual moments.
/// </summary>
public sealed class SaveTroubleNotice : GameBehaviour
{
    public required Node Card { get; init; }
    public required Label Title { get; init; }
    public required Label Reason { get; init; }
    public required Label Folder { get; init; }

    private WriteProblem? shown;

    protected override void OnUpdate()
    {
        var problem = Prefs.Problem;
        if (problem == shown)
            return;

        shown = problem;
        Card.SetActive(problem is not null);
        if (problem is null)
            return;
        Title.Text = "lbl_save_not_saved".GetLocalizedString();
        // The file by its name alone, beside its folder, so that both fit the card.
        Reason.Text = ReasonKey(problem.Fault).GetLocalizedString().Format(Path.GetFileName(problem.File));
        Folder.Text = "lbl_save_folder".GetLocalizedString().Format(problem.Folder);
    }

    private static string ReasonKey(WriteFault fault) => fault switch
    {
        WriteFault.DiskFull => "lbl_save_disk_full",
        WriteFault.ReadOnlyDisk => "lbl_save_disk_read_only",
        WriteFault.FolderInTheWay => "lbl_save_folder_in_the_way",
        WriteFault.FileHeld => "lbl_save_file_held",
        _ => "lbl_save_folder_locked",
    };
}
