/*
 * Shows what the first sale brought and plays its own entrance and exit. Setup fades in the shade
 * and then the card; Dismiss plays this in reverse while the close is delayed.
 */
namespace Kelm.Game.Investors;

/// <summary>Celebrates the first sale ever. The game reloads when it closes.</summary>
public sealed class InvestorConfirmMessageBox : TypedViewWithCloseButton
{
    private const float ShadeAlpha = 0.5f;

    public required CanvasGroup Background { get; init; }

    /// <summary>Covers the screen and stops clicks, as this view is not modal.</summary>
    public required Graphic Panel { get; init; }
    public required Label PriceText { get; init; }

    public override ViewType Type => ViewType.InvestorConfirmMessageBox;
    public override bool IsModal => false;
    public override int ViewDepth => 50;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        // Hides the card until the shade has finished fading in.
        Background.Alpha = 0;
        FadePanel(0, ShadeAlpha, EaseType.Linear, () =>
        {
            Background.TweenAlpha(0, 1, 0.15f);
            Background.Node.TweenScale(1.5f, 1, 0.15f);
        });
        CloseButton.SetListener(Dismiss);
        PriceText.Text = data?.UserData is double securities ? AmountText.Of(securities) : "";
        Sounds.PlayOneShot(SoundName.RaceWin);
    }

    /// <summary>
    /// The reload hangs on the removal, not on the button, so it also follows when the view is
    /// removed some other way.
    /// </summary>
    public override void OnViewRemove()
    {
        base.OnViewRemove();
        Services.InvestorService.ReloadAfterSold();
    }

    private void Dismiss()
    {
        // The delay of 0.2 leaves room for both fades, 0.1 for the card and then 0.1 for the
        // shade.
        Close(delay: 0.2f);
        Background.TweenAlpha(1, 0, 0.1f, onEnd: () => FadePanel(ShadeAlpha, 0, EaseType.EaseInOutQuad));
    }

    private void FadePanel(float from, float to, EaseType ease, Action? onEnd = null) =>
        Panel.TweenColor(Panel.Color.WithAlpha(from), Panel.Color.WithAlpha(to), 0.1f, ease, onEnd);
}
