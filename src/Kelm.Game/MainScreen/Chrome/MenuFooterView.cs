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
    private static readonly object BackMark = new();

    private bool isAnimating;
    private bool hasShown;
    private bool hasBeenCovered;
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

    /// <summary>Made again as the screen comes back from a minigame, the bar is there at once when the screen clears.</summary>
    public static ViewData BackFromMinigame => new() { UserData = BackMark };

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        hasBeenCovered |= ReferenceEquals(data?.UserData, BackMark);
        BankButton.OnClick(() => ViewService.ShowDelayed(ViewType.BankView, KelmUISettings.ViewShowDelay));
        MiniGamesButton.OnClick(() => Services.LegacyGameUI?.ShowGames());
        EmpireButton.OnClick(() => ViewService.Show(ViewType.MainView));
        ShopButton.OnClick(() => ViewService.ShowShop());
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

        // A window that it leaves for takes the presses at once.
        IsHided = true;
        Node.GetOrAdd<CanvasGroup>().BlocksPointer = false;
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
        Node.GetOrAdd<CanvasGroup>().BlocksPointer = true;
        // After a window, such as the welcome back at launch, the player may be reaching for the bar already.
        var isBack = hasShown || hasBeenCovered;
        hasShown = true;
        if (isBack)
        {
            Return();
            return;
        }

        Slide(Hidden, Shown, () => BankAlertParticles.SetActive(true));
    }

    // Away in the frame that a window begins to take presses over the screen. One that came up by itself lets presses through
    // to the bar for its first moments.
    protected override void OnLateUpdate()
    {
        if (ViewService.IsScreenCovered)
        {
            hasBeenCovered = true;
            Hide();
        }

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

    // In its place at once, so that a press meant for it as a window closes finds it there, and faded in meanwhile.
    private void Return()
    {
        Node.Get<Vector2Animator>()?.Stop();
        Node.Get<FloatAnimator>()?.Stop();
        (isAnimating, Node.Position) = (false, Shown);
        BankAlertParticles.SetActive(true);
        Node.GetOrAdd<CanvasGroup>().TweenAlpha(0, 1, ReturnSeconds);
    }

    // Back in the frame that the last window begins to close in, for a player who closes it to press a button here. Late in
    // the frame, so that a window that the closing one hands over to in the same frame keeps it away, as does a delayed show.
    private void ReturnOnceClear()
    {
        var isClear = GameMode.IsMainScene && ViewService.IsNoModalAndLegacyViews && !ViewService.IsShowPending;
        clearSince = isClear ? clearSince ?? Time.Elapsed : null;
        var isDue = hasShown || hasBeenCovered ? clearSince is not null : Time.Elapsed - clearSince >= FirstShowSeconds;
        if (IsHided && (hasShown || !isAnimating) && isDue)
            Unhide();
    }
}
