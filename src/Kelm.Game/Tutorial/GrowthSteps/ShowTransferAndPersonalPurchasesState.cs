namespace Kelm.Game.Tutorial;

/// <summary>Leads through an official transfer, a lucky and an unlucky unofficial one, and buying a status good.</summary>
public sealed class ShowTransferAndPersonalPurchasesState : TutorialState
{
    public const int StartStage = 0;
    public const int DialogFirstStage = 5;
    public const int FingerOnProfileShowedStage = 10;
    public const int ShowFingerOnTransferTab = 15;
    public const int NeedShowLegalTransfer = 17;
    public const int WaitForLegalTransfer = 20;
    public const int WaitForFirstIllegalTransfer = 30;
    public const int WaitForSecondIllegalTransfer = 40;
    public const int DialogSecondStage = 45;
    public const int WaitForOpenStatusGoods = 50;
    public const int DialogThirdStage = 55;
    public const int WaitForPurchasePersonalProduct = 60;

    private const string Portrait = "profile";
    private const string TransferTab = "transfer_tab";
    private const string LegalButton = "legal";
    private const string IllegalButton = "illegal";
    private const string GoodsTab = "status_goods";
    private const string BuyFinger = "buy_product";

    /// <summary>Seconds after which the warning popup is not expected any more: the player has left its tab.</summary>
    private const float WarningPatience = 3;

    // Whether the way out was last freed for want of anything to transfer.
    private bool wasEmpty;

    private static readonly Vector2 Spot = new(700, 400);
    private static readonly HighlightParams LegalHighlightPosition = Centered(0, -631, LegalButton);
    private static readonly HighlightParams IllegalHighlightPosition = Centered(0, -85.4f, IllegalButton);
    private static readonly HighlightParams GoogsHighlightPosition = FromTop(386, -490, GoodsTab);
    private static readonly HighlightParams TransferHighlightPosition = FromTop(40, -490, TransferTab);

    public ShowTransferAndPersonalPurchasesState()
    {
        string[] window = ["currency", "gender", "close", "office"];
        AddLocked(ShowFingerOnTransferTab, [.. window, "goods", "badge", "stats"]);
        AddLocked(WaitForLegalTransfer, [.. window, "goods", "illegal"]);
        AddLocked(WaitForFirstIllegalTransfer, [.. window, "goods", "legal"]);
        AddLocked(WaitForSecondIllegalTransfer, [.. window, "goods", "legal"]);
        AddLocked(DialogSecondStage, [.. window, "goods", "legal"]);
        AddLocked(WaitForOpenStatusGoods, [.. window, "transfer"]);
    }

    public override TutorialStateName Name => TutorialStateName.ShowTransferAnsPersonalPurchasesState;

    protected override ViewType LockedWindow => ViewType.ProfileView;

    private bool IsWaitingForATransfer => Stage is WaitForLegalTransfer or WaitForFirstIllegalTransfer or WaitForSecondIllegalTransfer;

    // The lesson goes on in the profile, which the player may shut before it is done: it points the way back.
    private bool IsLedInTheProfile => Stage is >= ShowFingerOnTransferTab and <= WaitForOpenStatusGoods and not DialogSecondStage;

    /// <summary>The result of the last entry test.</summary>
    public bool IsProductAvailable { get; private set; }

    public override bool IsValid() => IsProductAvailable = Services.PlayerService.ProductNotifier.AvailableProduct.IsSome;

    // A company with nothing to transfer earns it back on the main screen, and the button says so: the way out is free.
    public override bool IsElementLocked(string lockedName) =>
        base.IsElementLocked(lockedName) && !(lockedName == "close" && IsWaitingForATransfer && !TransferView.CanTransfer);

    public override void Load(TutorialStateSave save)
    {
        base.Load(save);
        Log.Info($"{GetType().Name} loaded");
    }

    protected override void OnEnter()
    {
        if (Stage == StartStage)
            Every(0.2f, StartWhenAffordable);
        else if (Stage == DialogSecondStage)
            ShowSecondDialog();
        else if (Stage is DialogFirstStage or DialogThirdStage)
            OnStageChanged();
        PointBackToProfile();
    }

    protected override void OnStageChanged()
    {
        Tutorial.RemoveHighlightRegion();
        switch (Stage)
        {
            case DialogFirstStage:
                ShowTutorialDialog(PointAtPortrait, "lbl_tut_21", "lbl_tut_22");
                break;
            case ShowFingerOnTransferTab:
                Finger(TransferTab, Never);
                Highlight(TransferHighlightPosition);
                break;
            case NeedShowLegalTransfer:
                RemoveFinger(Portrait);
                Finger(LegalButton, 40);
                SetStage(WaitForLegalTransfer);
                break;
            case WaitForLegalTransfer:
                Highlight(LegalHighlightPosition);
                break;
            case WaitForFirstIllegalTransfer or WaitForSecondIllegalTransfer:
                RemoveFinger(LegalButton);
                Finger(IllegalButton, 100);
                Highlight(IllegalHighlightPosition);
                break;
            case DialogSecondStage:
                RemoveFinger(IllegalButton);
                Every(WarningPatience, ShowSecondDialog);
                break;
            case WaitForOpenStatusGoods:
                Finger(GoodsTab, 10);
                Highlight(GoogsHighlightPosition);
                break;
            case DialogThirdStage:
                RemoveFinger(GoodsTab);
                ForceTutorialDialog(() => SetStage(WaitForPurchasePersonalProduct), "lbl_tut_29");
                break;
            case WaitForPurchasePersonalProduct:
                Services.RunCoroutine(PointAtGood());
                break;
        }
    }

    protected override void OnEvent(TutorialEventData data)
    {
        switch (Stage, data.EventName)
        {
            case (_, TutorialEventName.ViewOpened) when data.IsOpening(ViewType.ProfileView):
                RemoveFinger(Portrait);
                PointAtTheTab();
                break;
            case (_, TutorialEventName.CopanyCashChanged) when IsWaitingForATransfer && wasEmpty == TransferView.CanTransfer:
                wasEmpty = !wasEmpty;
                TutorialLocableSelectable.RefreshAll();
                break;
            case (_, TutorialEventName.ViewHided) when data.UserData is ViewType.ProfileView:
                PointBackToProfile();
                break;
            case (ShowFingerOnTransferTab, TutorialEventName.TransferTabOpened):
                RemoveFinger(TransferTab);
                Tutorial.RemoveHighlightRegion();
                ForceTutorialDialog(() => SetStage(NeedShowLegalTransfer), "lbl_tut_25", "lbl_tut_26");
                break;
            // A player who left by the back key must see what the lesson waits for, since it holds up all later ones:
            // it is shown as at first, and only then is the rest of the window held shut again.
            case (WaitForLegalTransfer, TutorialEventName.TransferTabOpened):
                LeadOn(LegalButton, 40, LegalHighlightPosition);
                break;
            case (WaitForFirstIllegalTransfer or WaitForSecondIllegalTransfer, TutorialEventName.TransferTabOpened):
                LeadOn(IllegalButton, 100, IllegalHighlightPosition);
                break;
            case (WaitForLegalTransfer, TutorialEventName.LegalTransferCompleted):
                SetStage(WaitForFirstIllegalTransfer);
                break;
            case (WaitForFirstIllegalTransfer, TutorialEventName.IllegalTransferCompleted):
                SetStage(WaitForSecondIllegalTransfer);
                break;
            case (WaitForSecondIllegalTransfer, TutorialEventName.IllegalTransferCompleted):
                SetStage(DialogSecondStage);
                break;
            case (DialogSecondStage, TutorialEventName.ViewHided) when data.UserData is ViewType.TransferWarningView:
                ShowSecondDialog();
                break;
            case (WaitForOpenStatusGoods, TutorialEventName.StatusGoodsOpened):
                RemoveFinger(GoodsTab);
                SetStage(DialogThirdStage);
                break;
            // A good bought another way than the lesson's, as from its notice, is what the lesson was leading to.
            case (_, TutorialEventName.PersonalProductPurchased) when Stage >= WaitForOpenStatusGoods:
                RemoveFinger(GoodsTab);
                RemoveFinger(BuyFinger);
                Tutorial.RemoveHighlightRegion();
                CompleteSelf();
                Log.Info($"{GetType().Name}: It's completed!".Bold().Colored(ConsoleTextColor.Green));
                break;
        }
    }

    private static HighlightParams Centered(float x, float y, string control) =>
        HighlightParams.CreateDefaultAnchored(new(x, y), Spot) with { Control = control };

    private static HighlightParams FromTop(float x, float y, string control) =>
        HighlightParams.Create(new(x, y), Spot, Anchor.Top, Anchor.Top) with { Control = control };

    private static void Highlight(HighlightParams highlight)
    {
        if (Views.Exists(ViewType.ProfileView))
            Tutorial.CreateHighlightRegion(highlight);
    }

    private void LeadOn(string button, float seconds, HighlightParams highlight)
    {
        RemoveFinger(TransferTab);
        Tutorial.RemoveHighlightRegion();
        Highlight(highlight);
        Finger(button, seconds);
        LockAgain();
    }

    // The profile opens on the office: back in it, the lesson shows which tab it goes on in.
    private void PointAtTheTab()
    {
        if (IsWaitingForATransfer && Engine.Stage.Find<TransferView>() is null)
            Finger(TransferTab, 10);
        else if (Stage == WaitForOpenStatusGoods)
            Finger(GoodsTab, 10);
    }

    private void PointBackToProfile() => PointBackWhile(
        () => IsLedInTheProfile && !Views.Exists(ViewType.ProfileView),
        () => Views.IsMainScreenClear && (!IsWaitingForATransfer || TransferView.CanTransfer) ? Portrait : null);

    private void StartWhenAffordable()
    {
        if (Stage == StartStage && IsValid())
            SetStage(DialogFirstStage);
    }

    private void PointAtPortrait()
    {
        Finger(Portrait, 10, new("lbl_tut_23", 74, -81, 1.34f));
        SetStage(FingerOnProfileShowedStage);
    }

    private void ShowSecondDialog()
    {
        if (IsDialogShowed || Views.Exists(ViewType.TransferWarningView))
            return;
        IsDialogShowed = true;

        // It speaks of the transfers just made, in the profile or on the screen that the player went back to: over no other.
        ForceTutorialDialog(
            static () => !Views.Exists(ViewType.TransferWarningView) && (IsUppermost(ViewType.ProfileView) || Views.IsMainScreenClear),
            () => SetStage(WaitForOpenStatusGoods), "lbl_tut_27", "lbl_tut_28");
    }

    /// <summary>The tiles are created one by one, so the right one may take a moment to appear.</summary>
    private IEnumerable<Wait> PointAtGood()
    {
        for (var attempt = 0; attempt < 10; attempt++)
        {
            yield return Wait.Seconds(0.2f);
            if (!Tutorial.IsStateActiveOnStage(Name, WaitForPurchasePersonalProduct))
                yield break;
            if (!Services.PlayerService.AvailablePersonalProduct.TryGet(out var good))
                continue;
            if (Engine.Stage.FindAll<ProductView>().Find(tile => tile.Data.Id == good.Id) is not { } tile)
                continue;
            Tutorial.CreateFinger(tile.BuyButton.Node, new TutorialFingerData { Id = BuyFinger, Timeout = 10 });
            yield break;
        }
    }
}
