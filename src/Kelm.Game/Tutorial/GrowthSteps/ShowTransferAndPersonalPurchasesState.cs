namespace Kelm.Game.Tutorial;

/// <summary>Leads through an official transfer, a lucky and an unlucky unofficial one, and buying a status good.</summary>
public sealed class ShowTransferAndPersonalPurchasesState : TutorialState
{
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

    private static readonly Vector2 Spot = new(700, 400);
    private static readonly HighlightParams LegalHighlight = HighlightParams.CreateDefaultAnchored(new(0, -631), Spot);
    private static readonly HighlightParams IllegalHighlight = HighlightParams.CreateDefaultAnchored(new(0, -85.4f), Spot);
    private static readonly HighlightParams GoodsHighlight = HighlightParams.Create(new(386, -490), Spot, Anchor.Top, Anchor.Top);
    private static readonly HighlightParams TransferHighlight =
        HighlightParams.Create(new(40, -490), Spot, Anchor.Top, Anchor.Top);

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

    /// <summary>The result of the last entry test.</summary>
    public bool IsProductAvailable { get; private set; }

    public override bool IsValid() => IsProductAvailable = Services.PlayerService.ProductNotifier.AvailableProduct.IsSome;

    protected override void OnEnter()
    {
        if (Stage == 0)
            Every(0.2f, StartWhenAffordable);
        else if (Stage == DialogSecondStage)
            ShowSecondDialog();
        else if (Stage is DialogFirstStage or DialogThirdStage)
            OnStageChanged();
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
                Highlight(TransferTab, TransferHighlight);
                break;
            case NeedShowLegalTransfer:
                RemoveFinger(Portrait);
                Finger(LegalButton, 40);
                SetStage(WaitForLegalTransfer);
                break;
            case WaitForLegalTransfer:
                Highlight(LegalButton, LegalHighlight);
                break;
            case WaitForFirstIllegalTransfer or WaitForSecondIllegalTransfer:
                RemoveFinger(LegalButton);
                Finger(IllegalButton, 100);
                Highlight(IllegalButton, IllegalHighlight);
                break;
            case DialogSecondStage:
                RemoveFinger(IllegalButton);
                Every(WarningPatience, ShowSecondDialog);
                break;
            case WaitForOpenStatusGoods:
                FingerDelayed(GoodsTab, 10);
                Highlight(GoodsTab, GoodsHighlight);
                break;
            case DialogThirdStage:
                RemoveFinger(GoodsTab);
                ShowDialogNow(() => SetStage(WaitForPurchasePersonalProduct), "lbl_tut_29");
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
                break;
            case (ShowFingerOnTransferTab, TutorialEventName.TransferTabOpened):
                RemoveFinger(TransferTab);
                Tutorial.RemoveHighlightRegion();
                // The window may still be opening, and must not end up above the dialog in the back key's history.
                ForceTutorialDialog(() => SetStage(NeedShowLegalTransfer), "lbl_tut_25", "lbl_tut_26");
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
                SetStage(DialogThirdStage);
                break;
            case (WaitForPurchasePersonalProduct, TutorialEventName.PersonalProductPurchased):
                RemoveFinger(BuyFinger);
                CompleteSelf();
                Log.Info($"{GetType().Name}: It's completed!".Bold().Colored(ConsoleTextColor.Green));
                break;
        }
    }

    private static void Highlight(string control, HighlightParams highlight)
    {
        if (Views.Exists(ViewType.ProfileView))
            Tutorial.CreateHighlightRegion(highlight with { Control = control });
    }

    private void StartWhenAffordable()
    {
        if (Stage == 0 && IsValid())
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
        ShowDialogNow(() => SetStage(WaitForOpenStatusGoods), "lbl_tut_27", "lbl_tut_28");
    }

    /// <summary>The tiles are created one by one, so the right one may take a moment to appear.</summary>
    private IEnumerable<Wait> PointAtGood()
    {
        for (int attempt = 0; attempt < 10; attempt++)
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
