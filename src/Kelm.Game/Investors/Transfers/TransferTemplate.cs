/*
 * Builds the transfer tab from two cards of the same make, the unofficial one above the official
 * one. Offer lays out a card and returns its parts as OfferParts; Build then gives each card its
 * own transfer effect and hands the labels, buttons and faces of both to a single TransferView.
 * FloatingText stands apart from this and makes a lone label for an amount.
 */
namespace Kelm.Game.Investors;

/// <summary>The profile's transfer tab. Its bottom edge belongs on the bottom of a sheet's body.</summary>
public static class TransferTemplate
{
    public const float Height = 1104;

    // Together these put the two buttons under the tutorial's highlights.
    private const float CardHeight = 468;
    private const float CardGap = 77.6f;
    /// <summary>
    /// Counted from a card's top edge. The two buttons lie CardHeight + CardGap = 545.6 apart,
    /// whatever this value is.
    /// </summary>
    private const float ButtonTop = 159;

    private static readonly Template FlyingNote = new("FlyingNote", () => Kit.Icon("misc/company_cash", 96).Node);

    public static Node Build()
    {
        var unofficial = Offer("unofficial", "illegal", Tone.Cash);
        var official = Offer("official", "legal", Tone.Confirm);
        // The pitch takes what the other rows leave: 1104 - 936 - 77.6 = 90.4. With no spacing the
        // column is then exactly Height tall, so a spacing or an extra row would shift the
        // buttons.
        var column = Kit.Column(
            Kit.Text("lbl_transfer_pitch", Fonts.Caption).Wrapping().Height(Height - 2 * CardHeight - CardGap),
            unofficial.Card,
            Kit.Text("lbl_transfer_or", Fonts.Heading.In(Palette.Muted)).Height(CardGap),
            official.Card);
        // The effect sits on the card itself, because it spawns its notes as children of its own
        // node and places them by the card's Start and End.
        unofficial.Card.With(new NonOfficialTransferEffect
        {
            StartObject = unofficial.Start,
            EndObject = unofficial.End,
            Particles = unofficial.Puff,
            EffectObjectTemplate = FlyingNote,
        });
        official.Card.With(new OfficialTransferEffect
        {
            StartObject = official.Start,
            EndObject = official.End,
            Particles = official.Puff,
            EffectObjectTemplate = FlyingNote,
        });
        // The ending 1 means the unofficial card and 2 the official one. TransferView writes the
        // full cash to PlayerCashText1 and the converted sum to PlayerCashText2, so swapping them
        // would promise the wrong amounts.
        return Kit.Group(column.Spaced(0).AlongBottom(Height)).Named("TransferTab").Fill().With(new TransferView
        {
            CompanyCashText1 = unofficial.From,
            CompanyCashText2 = official.From,
            PlayerCashText1 = unofficial.To,
            PlayerCashText2 = official.To,
            NonOfficialTermsText = unofficial.Terms,
            OfficialTermsText = official.Terms,
            NonOfficialTransferButton = unofficial.Button,
            OfficialTransferButton = official.Button,
            Faces = [unofficial.Faces, official.Faces],
        });
    }

    /// <summary>An amount that drifts away; whoever shows it may scale it.</summary>
    public static Node FloatingText() => Kit.Label(Fonts.Tag.In(Tone.Confirm.Face)).Sized(320, 60).Node;

    /// <summary>
    /// The kind completes the picture path and the text keys, as in btn_transfer_official, while
    /// the anchor is the name under which the tutorial knows the button. The two differ, so neither
    /// can stand in for the other.
    /// </summary>
    private static OfferParts Offer(string kind, string anchor, Tone tone)
    {
        var (from, to, terms) = (Kit.Label(Fonts.Amount), Kit.Label(Fonts.Amount), Kit.Label(Fonts.Caption).Left());
        var button = Buttons.Text($"btn_transfer_{kind}", tone).Named(anchor)
            .With(new TutorialPositionObject(anchor), new TutorialLocableSelectable(anchor));
        var why = Kit.Label(Fonts.Button);
        var whyFace = Kit.Row(Kit.Icon("misc/lock", 56), why).Spaced(12).Aligned(Anchor.Center);
        // The row is added to the button's node and not to the skin's Content, since TransferView
        // hides Content at the moment it shows this row.
        button.Node.Add(whyFace.Fill(new Insets(Kit.Gap, 6, Kit.Gap, 14)));
        var faces = new TransferFaces(button.Node.Require<ButtonSkin>().Content, whyFace.Node, why);
        // Offsets from the card's centre. On a card 960 wide, 480 - 260 = 220 and 480 + 260 = 740
        // are the middles of the two purses below, so the notes fly from one purse to the other.
        var start = new Node("Start").CenteredAt(Anchor.Center, -260, -120);
        var end = new Node("End").CenteredAt(Anchor.Center, 260, -120);
        // Lies on the start point and stays inactive until the effect's burst activates it.
        var puff = Kit.Puff().CenteredAt(Anchor.Center, -260, -120).Inactive();
        var card = Kit.Panel(Shapes.Row,
            Kit.Picture($"investors/{kind}").Box(24, 32, 200, 220),
            Kit.Text($"lbl_transfer_{kind}", Fonts.Heading).Left().Box(248, 28, 680, 60),
            terms.Box(248, 92, 688, 48),
            button.Box(248, ButtonTop, 464, Buttons.Height),
            Purse("lbl_transfer_from", "misc/company_cash", from).Box(24, 296, 392, 148),
            Kit.Icon("misc/arrow_right").Box(440, 352, 80, 80),
            Purse("lbl_transfer_to", "misc/player_cash", to).Box(544, 296, 392, 148),
            start, end, puff);
        return new(card.Height(CardHeight).Node, terms, button, faces, from, to, start, end, puff);
    }

    private static ColumnLayout Purse(string key, string icon, Label figure) =>
        Kit.Column(Kit.Text(key, Fonts.Caption), Kit.Amount(Kit.Icon(icon), figure, 96)).Spaced(8);

    private sealed record OfferParts(
        Node Card, Label Terms, Button Button, TransferFaces Faces, Label From, Label To, Node Start, Node End, Particles Puff);
}
