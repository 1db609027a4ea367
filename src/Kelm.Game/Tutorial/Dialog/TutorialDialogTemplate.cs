/*
 * Builds the node tree of the tutorial dialog from back to front: a blocking sheet, the presenter
 * and her speech bubble. The nodes that change are handed to a TutorialDialogView on the root,
 * which picks the page and the button in its Setup and animates the entrance.
 */
namespace Kelm.Game.Tutorial;

public static class TutorialDialogTemplate
{
    public static Node Build()
    {
        var back = Kit.Solid(Palette.Well).CoveringWindow().Blocking();

        // The picture ends at her hips, behind the top edge of the bubble.
        var presenter = Kit.Group(Kit.Picture("misc/presenter").Sized(504, 768).At(Anchor.Center, 90, 170));
        var text = Kit.Label(Fonts.Speech).Wrapping().Fill(new Insets(48, 64, 48, 84));
        var name = Kit.Panel(Shapes.Outlined(Palette.Gold, Shape.Round), Kit.Text("tutorial_presenter", Fonts.Heading).Fill());
        var next = Buttons.Text("btn_next", Tone.Neutral).Fill();
        var ok = Buttons.Text("btn_ok", Tone.Confirm).Fill();
        // Both buttons fill this one box and so lie over each other: the view must show just one
        // at a time.
        var buttons = Kit.Group(next, ok).Sized(340, Buttons.Height).CenteredAt(Anchor.Bottom);
        var bubble = Kit.Panel(Shapes.Card, text, name.Sized(220, 84).CenteredAt(Anchor.TopRight, -180), buttons)
            .Box(Kit.Margin, 1230, 1032, 420);

        return Kit.Group(back, presenter, bubble).Fill().With(new TutorialDialogView
        {
            Back = back,
            GirlTransform = presenter,
            Text = text,
            OkButtonTransform = buttons,
            NextButton = next,
            OkButton = ok,
        });
    }
}
