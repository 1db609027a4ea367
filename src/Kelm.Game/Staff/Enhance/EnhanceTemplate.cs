/*
 * Lays out the enhance popup: two matching cards, an arrow, a hint and a price button. Side builds
 * one card and keeps hold of its pictures and name label, which Build then hands to
 * EnhanceManagerView to be filled at Setup.
 */
namespace Kelm.Game.Staff;

public static class EnhanceTemplate
{
    public static Node Build()
    {
        // Both cards have the same layout; the null glow and muted caption make the present state
        // look plainer than the enhanced one.
        var before = new Side("staff_enhance_now", Shapes.Row, Palette.Muted, null);
        var after = new Side("staff_enhance_after", Shapes.GoldRow, Tone.Confirm.Lip, Kit.Glow(380));
        var arrow = Kit.Panel(Shapes.Disc(Tone.Confirm.Face), Kit.Icon("misc/arrow_right", 56)).Sized(88).Floating();
        var enhance = Buttons.Price(Tone.Coins, "staff_enhance", "misc/coins").Named("Enhance").Large();
        var window = Windows.Popup(
            "staff_enhance_title",
            Kit.Row(before.Card.Grow(), after.Card.Grow(), arrow).Spaced(24).Height(480),
            Kit.Body("staff_enhance_hint"),
            enhance);

        // A button over the whole window, so that a tap beside the card closes the popup.
        var outside = new Node("Outside") { CoversWindow = true }.Attach(new Button());
        window.Root.Add(outside);
        // Added last, this node would lie over the card. Taking the card's sibling index puts it
        // beneath, and the card blocks taps from falling through to it.
        outside.Node.SiblingIndex = window.Card.Blocking().SiblingIndex;
        return window.Root.With(new EnhanceManagerView
        {
            NormalGeneratorIconImage = before.Vehicle,
            UpgradedGeneratorIconImage = after.Vehicle,
            NormalGeneratorNameText = before.Name,
            UpgradedGeneratorNameText = after.Name,
            ManagerIconImage = before.Manager,
            UpgradedManagerIconImage = after.Manager,
            CloseButton = window.Close,
            CloseBigButton = outside,
            EnhancePriceText = enhance.Price,
            EnhanceButton = enhance.Button,
        });
    }

    private sealed class Side
    {
        /// <summary>
        /// Property initializers run before the constructor body, so Vehicle, Manager and Name
        /// already exist when the card is put together from them.
        /// </summary>
        public Side(string captionKey, Shape shape, Color captionColor, Image? glow) => Card = Kit.Panel(shape,
            Kit.Text(captionKey, Fonts.Heading.In(captionColor)).AlongTop(64, 16, 16),
            Kit.Framed(Kit.Solid(Palette.Sky).Fill(), glow, Vehicle.Fill(8)).AlongTop(216, 88, 24),
            Kit.Portrait(Manager, 128).At(Anchor.BottomLeft, 20, 24),
            Name.Wrapping().Left().Sized(216, 128).At(Anchor.BottomRight, -12, 24)).Node;

        public Image Vehicle { get; } = Kit.Picture();
        public Image Manager { get; } = Kit.Picture();
        public Label Name { get; } = Kit.Label(Fonts.Subheading);
        public Node Card { get; }
    }
}
