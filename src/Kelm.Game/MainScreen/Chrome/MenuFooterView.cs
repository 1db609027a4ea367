namespace Kelm.Game.MainScreen;

/// <summary>The bottom bar. It slides out of sight while any modal view or scene window is open.</summary>
public sealed class MenuFooterView : TypedView
{
    public static readonly Vector2 Parked = new(0, -5000);

    private const float SlideSeconds = 0.3f;
    private const float FirstShowSeconds = 0.5f;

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

        (IsHided, hasShown) = (false, true);
        Slide(Hidden, Shown, () => BankAlertParticles.SetActive(true));
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.ViewShowed, _ => OnScreenOpened());
        Listen(GameEvents.LegacyViewAdded, _ => OnScreenOpened());
    }

    protected override void OnUpdate()
    {
        visibilityTimer.Update();
        ReturnOnceClear();
    }

    private void Slide(Vector2 from, Vector2 to, Action arrived)
    {
        isAnimating = true;
        Node.TweenPosition(from, to, SlideSeconds, onEnd: () =>
        {
            isAnimating = false;
            arrived();
        });
    }

    private void OnScreenOpened()
    {
        if (!ViewService.IsNoModalAndLegacyViews)
            Hide();
    }

    // Back as soon as the last window is closed, while it still fades, for a player who closes it to press a button here.
    // A window that the closing one hands over to, in the same frame or after a delay, keeps it away.
    private void ReturnOnceClear()
    {
        var isClear = GameMode.IsMainScene && ViewService.IsNoModalAndLegacyViews && !ViewService.IsShowPending;
        clearSince = isClear ? clearSince ?? Time.Elapsed : null;
        var isDue = hasShown ? clearSince < Time.Elapsed : Time.Elapsed - clearSince >= FirstShowSeconds;
        if (IsHided && !isAnimating && isDue)
            Unhide();
    }

    // A safety net: the events send the bar away as each window opens.
    private void CheckVisibility()
    {
        if (GameMode.IsMainScene && !isAnimating && !ViewService.IsNoModalAndLegacyViews)
            Hide();
    }
}
