namespace Kelm.Game.Foundation;

/// <summary>The notice lies over the header's balances, and leaves the portrait and everything below the header free.</summary>
public static class SaveTroubleTemplate
{
    private const float Left = 204;
    private const float Top = 104;
    private const float Width = 852;

    public static Node Build()
    {
        var title = Kit.Label(Fonts.AmountSmall.In(Tone.Alert.Face)).Left();
        var reason = Kit.Label(Fonts.Note.In(Palette.White)).Left().Wrapping();
        var folder = Kit.Label(Fonts.Note.In(Palette.Gold)).Left().Wrapping();
        // The folder has the whole width, which a path needs.
        var lines = Kit.Row(Kit.Icon("misc/save_trouble", 80), Kit.Lines(title, reason).Spaced(0));
        var card = Kit.Column(lines, folder).Spaced(0).Padded(new Insets(Kit.Gap, Kit.Gap))
            .On(Shapes.DarkCard with { Outline = Tone.Alert.Face })
            .Hugging().Width(Width)
            .At(Anchor.TopLeft, Left, -Top).Blocking().Named("SaveTrouble").Inactive();
        return Kit.Layer("SaveTroubleCanvas", Layers.SaveTrouble)
            .Add(card)
            .With(new SaveTroubleNotice { Card = card.Node, Title = title, Reason = reason, Folder = folder });
    }
}
