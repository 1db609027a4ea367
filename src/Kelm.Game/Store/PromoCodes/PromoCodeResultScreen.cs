namespace Kelm.Game.Store;

public sealed class PromoCodeResultScreen : Component
{
    public required Label TitleText { get; init; }
    public required Label DescText { get; init; }
    public required Node ProgressCircle { get; init; }
    public required Node ContinueButton { get; init; }

    public void Show(string title, string desc, bool showProgress, bool showContinue)
    {
        TitleText.Text = title;
        DescText.Text = desc;
        ProgressCircle.SetActive(showProgress);
        ContinueButton.SetActive(showContinue);
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);
}
