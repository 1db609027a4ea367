/*
 * Fills a before-and-after popup from the EnhanceManagerData found in ViewData.UserData and wires
 * its buttons. Setup does the work in one pass, and afterwards only the timer runs, driven from
 * OnUpdate, to keep the enhance button in step with the player's coins. The two close buttons
 * share one handler. Opening and declining are reported as custom events, while a purchase goes to
 * ManagerService.
 */
namespace Kelm.Game.Staff;

/// <summary>Shows a generator before and after enhancing, and sells the change for coins.</summary>
public sealed class EnhanceManagerView : TypedViewWithCloseButton
{
    private readonly UpdateTimer timer = new();

    public required Image NormalGeneratorIconImage { get; init; }
    public required Image UpgradedGeneratorIconImage { get; init; }
    public required Label NormalGeneratorNameText { get; init; }
    public required Label UpgradedGeneratorNameText { get; init; }
    public required Image ManagerIconImage { get; init; }
    public required Image UpgradedManagerIconImage { get; init; }
    public required Button CloseBigButton { get; init; }
    public required Label EnhancePriceText { get; init; }
    public required Button EnhanceButton { get; init; }

    public override ViewType Type => ViewType.EnahnceManagerView;
    public override bool IsModal => true;
    public override int ViewDepth => 5;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        // The cast gives null both for absent data and for data of another type, so either one
        // throws here, before a picture or button has been set.
        var offer = data?.UserData as EnhanceManagerData
            ?? throw new ArgumentException("There is nothing to enhance.", nameof(data));
        var generator = offer.Generator;
        NormalGeneratorIconImage.OverrideSprite = offer.NormalGeneratorSprite;
        UpgradedGeneratorIconImage.OverrideSprite = offer.EnhancedGeneratorSprite;
        ManagerIconImage.OverrideSprite = UpgradedManagerIconImage.OverrideSprite = offer.ManagerSprite;
        NormalGeneratorNameText.Text = UpgradedGeneratorNameText.Text = offer.GeneratorName;
        EnhancePriceText.Text = generator.Data.EnhancePrice.ToString();
        // The coin balance can change while the window is open, so the check is repeated on the
        // timer. The immediate first call sets the button before the first interval has passed.
        timer.Setup(
            0.3f, _ => EnhanceButton.Interactable = Player.IsEnoughCoins(generator.Data.EnhancePrice), invokeImmediatly: true);

        // For generator 4, opening the window sends ENHANCE_WINDOW_4_OPEN.
        void Report(string what) =>
            PlatformServices.Current.CustomEvents.Report($"ENHANCE_WINDOW_{generator.GeneratorId}_{what}");
        void Decline()
        {
            CloseAtOnce();
            Report("CLOSE");
        }

        CloseButton.SetListener(Decline);
        CloseBigButton.SetListener(Decline);
        // Closes directly instead of through Decline, so the CLOSE event stands only for windows
        // left without buying.
        EnhanceButton.SetListener(() =>
        {
            Sounds.PlayOneShot(SoundName.BuyUpgrade);
            Services.ManagerService.Enhance(generator);
            CloseAtOnce();
        });
        Report("OPEN");
    }

    protected override void OnUpdate() => timer.Update();
}
