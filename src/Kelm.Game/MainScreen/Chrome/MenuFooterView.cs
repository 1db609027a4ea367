namespace Kelm.Game.MainScreen;

/// <summary>The bottom bar. It slides out of sight while any modal view or scene window is open, and fades back in.</summary>
public sealed class MenuFooterView : TypedView
{
    public static readonly Vector2 Parked = new(0, -5000);

    private const float SlideSeconds = 0.3f;
    private const float FirstShowSeconds = 0.5f;
    private const float ReturnSeconds = 0.2f;

    private static readonly Vector2 Shown = new(0, 92);
    private static readonly Vector2 Hidden = new(0, -145);

    private readonly UpdateTimer visibilityTimer = new();
    private bool isAnimating;
    private bool hasShown;
    private double? clearSince;

    public required Button BankButton { get; init; }
    public required Node BankAlertParticles { get; init; }
    public required Button MiniGamesButton { get; init; }
    public required Button EmpireButton { get; init; }
    public required Button ShopButton { get; init; }
    public bool IsHided { get; private set; } = true;

    public override ViewType Type => ViewType.MenuFooterView;
    public override bool IsModal => false;
    public override int ViewDepth => 120;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        BankButton.OnClick(() => ViewService.ShowDelayed(ViewType.BankView, KelmUISettings.ViewShowDelay));
        MiniGamesButton.OnClick(() => Services.LegacyGameUI?.ShowGames());
        EmpireButton.OnClick(() => ViewService.Show(ViewType.MainView));
        ShopButton.OnClick(() => ViewService.ShowShop());
        visibilityTimer.Setup(0.5f, _ => CheckVisibility());
    }

    public override void AnimOut()
    {
        base.AnimOut();
        Hide();
    }

    public void Hide()
    {
        if (IsHided)
            return;

        IsHided = true;
        Slide(Shown, Hidden, () =>
        {
            BankAlertParticles.SetActive(false);
            Node.Position = Parked;
        });
    }

    public void Unhide()
    {
        if (!IsHided)
            return;

        IsHided = false;
        if (hasShown)
        {
            Return();
            return;
        }

        hasShown = true;
        Slide(Hidden, Shown, () => BankAlertParticles.SetActive(true));
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.ViewShowed, _ => OnScreenOpened());
        Listen(GameEvents.LegacyViewAdded, _ => OnScreenOpened());
    }

    protected override void OnUpdate() => visibilityTimer.Update();

    protected override void OnLateUpdate() => ReturnOnceClear();

    private void Slide(Vector2 from, Vector2 to, Action arrived)
    {
        isAnimating = true;
        Node.TweenPosition(from, to, SlideSeconds, onEnd: () =>
        {
            isAnimating = false;
            arrived();
        });
    }

    // In its place at once, so that a press meant for it as a window closes finds it there, and faded in meanwhile.
    private void Return()
    {
        Node.Get<Vector2Animator>()?.Stop();
        Node.Get<FloatAnimator>()?.Stop();
        (isAnimating, Node.Position) = (false, Shown);
        BankAlertParticles.SetActive(true);
        Node.GetOrAdd<CanvasGroup>().TweenAlpha(0, 1, ReturnSeconds);
    }

    private void OnScreenOpened()
    {
        if (!ViewService.IsNoModalAndLegacyViews)
            Hide();
    }

    // Back in the frame that the last window begins to close in, for a player who closes it to press a button here. Late in
    // the frame, so that a window that the closing one hands over to in the same frame keeps it away, as does a delayed show.
    private void ReturnOnceClear()
    {
        var isClear = GameMode.IsMainScene && ViewService.IsNoModalAndLegacyViews && !ViewService.IsShowPending;
        clearSince = isClear ? clearSince ?? Time.Elapsed : null;
        var isDue = hasShown ? clearSince is not null : Time.Elapsed - clearSince >= FirstShowSeconds;
        if (IsHided && (hasShown || !isAnimating) && isDue)
            Unhide();
    }

    // A safety net: the events send the bar away as each window opens.
    private void CheckVisibility()
    {
        if (GameMode.IsMainScene && !isAnimating && !ViewService.IsNoModalAndLegacyViews)
            Hide();
    }
}
