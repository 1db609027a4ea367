namespace Kelm.Game.Investors;

/// <summary>The profile's tab that moves company cash into the player's pocket, officially or not.</summary>
public sealed class TransferView : GameBehaviour
{
    private const TutorialStateName Lesson = TutorialStateName.ShowTransferAnsPersonalPurchasesState;

    private readonly UpdateTimer updateTimer = new();

    // What the buttons show, so that only a change of it redraws them.
    private bool? shownCanTransfer;

    public required Label CompanyCashText1 { get; init; }
    public required Label CompanyCashText2 { get; init; }

    /// <summary>What an unofficial transfer credits if it gets through.</summary>
    public required Label PlayerCashText1 { get; init; }

    /// <summary>What an official transfer credits.</summary>
    public required Label PlayerCashText2 { get; init; }
    public required Label OfficialTermsText { get; init; }
    public required Label NonOfficialTermsText { get; init; }
    public required Button OfficialTransferButton { get; init; }
    public required Button NonOfficialTransferButton { get; init; }

    /// <summary>What stands on each button in place of its call while there is nothing to transfer, saying why.</summary>
    public required IReadOnlyList<TransferFaces> Faces { get; init; }

    // A company without units would give away the price of its first one, and could never earn it back.
    public static bool CanTransfer => HasVehicles && GameServices.Instance.PlayerService.CompanyCash.Value > 0;

    private static bool HasVehicles => GameServices.Instance.TransportService.TotalCountOfGenerators > 0;

    private PersonalConvertData Terms => ResourceService.PersonalImprovements.ConvertData;

    protected override void OnEnable()
    {
        RefreshAmounts();
        OfficialTermsText.Text = "fmt_transfer_official".GetLocalizedString().Format(Terms.OfficialConvertPercent);
        NonOfficialTermsText.Text = "fmt_transfer_unofficial".GetLocalizedString()
            .Format(Terms.UnofficialConvertPercent, Terms.LoosePercent);
        OfficialTransferButton.SetListener(TransferOfficially);
        NonOfficialTransferButton.SetListener(TransferUnofficially);

        // The buttons follow the cash in the same frame as the amounts, so that they never say there is none beside some;
        // the timer catches a fleet that changed without the cash, as at a reset.
        shownCanTransfer = null;
        updateTimer.Setup(0.25f, _ => RefreshButtons());
        RefreshButtons();
        GameEvents.OnTutorialEvent(new TutorialEventData(TutorialEventName.TransferTabOpened));
        Listen(GameEvents.CompanyCashChanged, (_, _) =>
        {
            RefreshAmounts();
            RefreshButtons();
        });
    }

    protected override void OnUpdate() => updateTimer.Update();

    private void RefreshAmounts()
    {
        var cash = Player.CompanyCash.Value;
        CompanyCashText1.Text = CompanyCashText2.Text = PlayerCashText1.Text = AmountText.Of(cash);
        PlayerCashText2.Text = AmountText.Of(Terms.OfficialConvertCashValue(cash));
    }

    // Both buttons follow the cash alike; a lesson's lock holds one shut apart from that.
    private void RefreshButtons()
    {
        var canTransfer = CanTransfer;
        if (canTransfer == shownCanTransfer)
            return;
        shownCanTransfer = canTransfer;
        foreach (var button in (ReadOnlySpan<Button>)[OfficialTransferButton, NonOfficialTransferButton])
        {
            button.Interactable = canTransfer;
            button.Image?.Material?.SetFloat("_Enabled", canTransfer ? 1 : 0);
        }

        var reason = (HasVehicles ? "lbl_transfer_no_cash" : "lbl_transfer_no_vehicle").GetLocalizedString();
        foreach (var faces in Faces)
        {
            faces.Call.SetActive(canTransfer);
            faces.Why.SetActive(!canTransfer);
            faces.Reason.Text = reason;
        }
    }

    private void TransferOfficially()
    {
        Log.Info(Player.StartTransferCashOfficially().ToString());
        Sounds.PlayOneShot(SoundName.BuyGenerator);
    }

    private void TransferUnofficially()
    {
        // The tutorial shows one success and then one failure.
        var tutorial = Services.TutorialService;
        bool? forced =
            tutorial.IsStateActiveOnStage(Lesson, ShowTransferAndPersonalPurchasesState.WaitForFirstIllegalTransfer) ? true
            : tutorial.IsStateActiveOnStage(Lesson, ShowTransferAndPersonalPurchasesState.WaitForSecondIllegalTransfer) ? false
            : null;
        var transfer = Player.TransferIlegally(forced);
        Log.Info(transfer.ToString());
        Sounds.PlayOneShot(transfer.IsSuccess ? SoundName.BuyGenerator : SoundName.Click);
    }
}

/// <summary>A transfer button's call, and the words that stand in its place while it cannot be used.</summary>
public sealed record TransferFaces(Node Call, Node Why, Label Reason);
