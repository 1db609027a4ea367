namespace Kelm.Game.Foundation;

/// <summary>
/// Stays on screen for as long as the save fails to reach the disk, saying why and where, and goes with the first save
/// that succeeds. The game goes on trying at its usual moments.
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
        Reason.Text = (problem.Fault == WriteFault.DiskFull ? "lbl_save_disk_full" : "lbl_save_folder_locked").GetLocalizedString();
        Folder.Text = "lbl_save_folder".GetLocalizedString().Format(problem.Folder);
    }
}
