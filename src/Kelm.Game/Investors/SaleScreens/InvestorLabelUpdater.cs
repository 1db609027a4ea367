namespace Kelm.Game.Investors;

/// <summary>Keeps the label it sits on saying what a thousand securities add to profit.</summary>
public sealed class InvestorLabelUpdater : GameBehaviour
{
    private Label? label;
    private string format = "";
    private float shown = float.NaN;

    protected override void OnStart()
    {
        label = Node.Get<Label>();
        format = "BONUS.INVESTORS".GetLocalizedString();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var effectiveness = Services.InvestorService.Effectiveness;
        if (label is null || effectiveness == shown)
            return;
        shown = effectiveness;

        // Sums of hundredths drift in single precision, and would read 5.9999995.
        label.Text = format.Format(MathF.Round(effectiveness * 100, 2));
    }
}
