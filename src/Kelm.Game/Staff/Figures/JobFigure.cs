using System.Globalization;

namespace Kelm.Game.Staff;

/// <summary>The figure of one job, which counts its items up as it collects them and down as it deals with them.</summary>
public abstract class JobFigure(FigureParts parts) : StaffFigure(parts)
{
    /// <summary>Where the figure lands when it is hired.</summary>
    public Vector2 EntryPosition => UnloadSpot;

    public virtual void Setup(Job job) => Follow(job, UnloadSpot);

    protected void OnStateChanged(Job job)
    {
        if (Worker is Job own && own.Id == job.Id)
            ShowPhase(own);
    }

    protected override void ShowPhase(Worker worker)
    {
        base.ShowPhase(worker);
        Parts.CountText.Node.SetActive(Parts.ProgressParent.ActiveSelf);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Worker is not Job job)
            return;
        if (job.Phase == WorkPhase.Loading)
        {
            ShowCount((int)MathF.Round(job.NormalizedTimer * job.Count));
        }
        else if (job.Phase == WorkPhase.Unloading)
        {
            // The count on show is what was dealt with last, whoever wrote it.
            var shown = MechanicAnimObject.GetIntFromText(Parts.CountText.Text);
            var left = (int)((1 - job.NormalizedTimer) * job.Count);
            if (shown > 0 && left < shown)
                ReleaseWorkEffect();
            ShowCount(left);
        }
    }

    private void ShowCount(int count) => Parts.CountText.Text = count.ToString(CultureInfo.InvariantCulture);
}
