namespace Kelm.Game.MainScreen;

/// <summary>The start view: the planet's picture and a bar that follows the loading. It fades once the game is up.</summary>
public sealed class LoadingScreen : TypedView
{
    private const float NearlyDone = 0.9f;

    public required Node ProgressParent { get; init; }
    public required Image ProgressImage { get; init; }
    public Label? LoadingText { get; init; }
    public required Image BackImage { get; init; }
    public required IReadOnlyList<LoadingScreenSprite> LoadingBackSprites { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    public override ViewType Type => ViewType.StartView;
    public override bool IsModal => false;
    public override int ViewDepth => 1000;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        ViewService.Utils.ApplyLoadingSprite(LoadingBackSprites, Services.LoadingPlanet, BackImage);
        LoadingText?.Text = "";
        ProgressImage.FillAmount = 0;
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
