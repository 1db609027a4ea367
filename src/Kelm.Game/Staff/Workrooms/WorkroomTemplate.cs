/*
 * Builds the widgets of a workroom page once, then arranges them through CrewRow, JobRow and Page.
 * A caller makes one template, builds the rows, passes them to Page and keeps the template to
 * write into its labels and buttons. The row methods place the instance's own widgets rather than
 * new ones, so one template serves one page. Positions are fixed: the room ends at 508, and each
 * band below starts 16 after the last.
 */
namespace Kelm.Game.Staff;

/// <summary>What the accounting and garage pages share: a room, two status lines, the crew's row and the job's.</summary>
internal sealed class WorkroomTemplate
{
    private const float RoomHeight = 508;

    /// <summary>
    /// Kept private because callers reach its button, price and caption through JobParts, while
    /// JobRow needs the whole PriceButton to place it.
    /// </summary>
    private readonly PriceButton buyJob = Buttons.Price(Tone.Cash).Named("BuyJob");
    private readonly Bar progress = Kit.Bar();

    public WorkroomTemplate()
    {
        // Shared by two parts: it sits inside AdButton and is also exposed as AdButtonText, so the
        // panel can change the caption without searching the button.
        var videoText = Kit.Label(Fonts.Tag);
        JobParts = new JobPanelParts
        {
            BuyButton = buyJob.Button,
            BuyButtonTextsGroup = buyJob.Node.Require<ButtonSkin>().Content.Attach(new CanvasGroup()),
            PriceText = buyJob.Price,
            CountText = buyJob.Caption,
            ProgressImage = progress.Fill,
            SpeedText = Kit.Label(Fonts.Note),
            AdButton = Buttons.Of(Tone.Neutral, Kit.Icon("misc/video"), videoText).Named("WorkVideo"),
            AdButtonText = videoText,
            AnimationParent = Figures,
        };
        // Buy can be used here because property initializers run before the constructor's body.
        // Both faces live on the same button, so whoever switches them must show one and hide the
        // other.
        BuyFaces = (Buy.Node.Require<ButtonSkin>().Content, HireFirstFace.On(Buy.Node));
    }

    public Node Figures { get; } = new Node("Figures").Box(0, 0, 960, RoomHeight);
    public Label WorkCount { get; } = Kit.Label(Fonts.Amount);
    public Label WorkStatus { get; } = Kit.Label(Fonts.Subheading);
    public PriceButton Buy { get; } = Buttons.Price(Tone.Coins, "staff_hire", "misc/coins").Named("BuyCrew");

    /// <summary>What stands on <see cref="Buy"/> in place of its offer until the manager is hired.</summary>
    public (Node Offer, Node HireFirst) BuyFaces { get; }
    public Label CrewCount { get; } = Kit.Label(Fonts.Display.In(Tone.Neutral.Lip));
    public JobPanelParts JobParts { get; }

    /// <summary>The count of waiting work, to hang in the room.</summary>
    public Node Counter(Image icon) => Kit.Row(icon.Sized(60), WorkCount).Spaced(4).Padded(new Insets(14, 0))
        .Hugging().On(Shapes.Pill).Height(80).Node;

    /// <summary>
    /// Spans 620 to 820, which leaves a gap of 16 above JobRow at 836; a change of height here must
    /// move that row too.
    /// </summary>
    public Node CrewRow(string bust, string titleKey, INodeHolder hint) => Kit.Panel(Shapes.Row,
        Kit.Portrait(Kit.Picture(bust), 152).Box(24, 24, 152, 152),
        Kit.Row(Kit.Text(titleKey, Fonts.Heading), CrewCount).Aligned(Anchor.Left).Box(196, 24, 460, 84),
        hint.Box(196, 112, 450, 60),
        Buy.Box(668, 28, 268, 144)).Box(0, 620, 960, 200).Node;

    public Node JobRow(string bust, string titleKey, string hintKey) => Kit.Panel(Shapes.Row,
        Kit.Portrait(Kit.Picture(bust), 128, Palette.Sky).Box(36, 16, 128, 128),
        Kit.Text(titleKey, Fonts.Heading).Left().Box(196, 24, 450, 60),
        Kit.Text(hintKey, Fonts.Caption).Left().Box(196, 84, 450, 48),
        Kit.Panel(Shapes.Pill, JobParts.SpeedText.Fill(new Insets(12, 0))).Box(668, 28, 268, 52),
        progress.Box(668, 92, 268, 36),
        buyJob.Box(24, 156, 448, 128),
        JobParts.AdButton.Box(488, 156, 448, 128)).Box(0, 836, 960, 304).Node;

    /// <summary>
    /// The status panel is 384 wide and the outcome starts at 400, so together they fill the width
    /// of 960 (400 + 560). Figures has the same box as the room, so figure positions are room
    /// positions.
    /// </summary>
    public Node Page(Node room, INodeHolder outcome, Node crewRow, Node jobRow) => ManagementTemplate.Page(
        room.Box(0, 0, 960, RoomHeight),
        Kit.Panel(Shapes.Row, WorkStatus.Fill(new Insets(16, 4))).Box(0, 524, 384, 80),
        outcome.Box(400, 524, 560, 80), crewRow, jobRow, Figures);
}
