namespace Kelm.Game.MainScreen;

/// <summary>
/// The start view: the planet's picture and a bar that follows the loading. It fades once the game is up. When a server keeps
/// it waiting, a card says which, and what comes next.
/// </summary>
public sealed class LoadingScreen : TypedView
{
    private const float NearlyDone = 0.9f;

    // A start that waits for no server is over before this, and shows no card.
    private const float WordsAfterSeconds = 2;

    private float shownFor;
    private bool tablesWereLoading;
    private LoadingWait? said;

    public required Node ProgressParent { get; init; }
    public required Image ProgressImage { get; init; }
    public Label? LoadingText { get; init; }
    public required Image BackImage { get; init; }
    public required IReadOnlyList<LoadingScreenSprite> LoadingBackSprites { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required Node WaitCard { get; init; }

    /// <summary>Turns while the game is still asking the server.</summary>
    public required Node WaitSpinner { get; init; }

    /// <summary>Stands in for the spinner when asking again will not help.</summary>
    public required Image WaitIcon { get; init; }
    public required Label WaitTitle { get; init; }
    public required Label WaitText { get; init; }

    public override ViewType Type => ViewType.StartView;
    public override bool IsModal => false;
    public override int ViewDepth => 1000;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        ViewService.Utils.ApplyLoadingSprite(LoadingBackSprites, Services.LoadingPlanet, BackImage);
        LoadingText?.Text = "";
        ProgressImage.FillAmount = 0;
        tablesWereLoading = !ResourceService.IsLoaded;
        WaitCard.SetActive(false);
    }

    protected override void OnEnable()
    {
        Listen(NavigateToGame.ReportLoadProgress, ShowProgress);
        Listen(GameEvents.GameModeChanged, (_, mode) =>
        {
            if (mode == GameModeName.Game)
                CanvasGroup.TweenAlpha(1, 0, 0.4f, onEnd: () => ViewService.Remove(Type));
        });
    }

    protected override void OnUpdate()
    {
        shownFor += Time.Delta;
        if (shownFor < WordsAfterSeconds)
            return;

        var wait = LoadingWait.Of(Services, tablesWereLoading);
        if (wait == said)
            return;
        said = wait;
        WaitCard.SetActive(wait is not null);
        if (wait is null)
            return;
        WaitSpinner.SetActive(wait.Icon is null);
        WaitIcon.Node.SetActive(wait.Icon is not null);
        WaitIcon.OverrideSprite = wait.Icon is null ? null : Kit.Sprite(wait.Icon);
        WaitTitle.Text = wait.Title;
        WaitText.Text = wait.Text;
    }

    private void ShowProgress(float progress)
    {
        var bar = ProgressImage.Node;
        var tween = bar.GetOrAdd<FloatAnimator>();
        var from = ProgressImage.FillAmount;
        if (progress >= NearlyDone)
        {
            tween.Stop();
            bar.TweenValue(1, 1, 0.5f, Fill, onEnd: () => ProgressParent.TweenScale(1, 0, 0.5f));
        }
        else if (!Maths.Approximately(progress, from) && !tween.IsStarted)
        {
            bar.TweenValue(from, progress, MathF.Abs(progress - from), Fill);
        }

        void Fill(float amount) => ProgressImage.FillAmount = amount;
    }
}
