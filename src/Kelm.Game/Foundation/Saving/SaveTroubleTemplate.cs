namespace Kelm.Game.Foundation;

public static class SaveTroubleTemplate
{
    public static Node Build()
    {
        var title = Kit.Label(Fonts.AmountSmall.In(Tone.Alert.Face)).Left();
        var reason = Kit.Label(Fonts.Note.In(Palette.White)).Left().Wrapping();
        var folder = Kit.Label(Fonts.Note.In(Palette.Gold)).Left().Wrapping();
        var lines = Kit.Row(Kit.Icon("misc/save_trouble", 112), Kit.Lines(title, reason, folder).Spaced(0)).Spaced(Kit.Margin);
        var card = Kit.Column(lines).Padded(new Insets(Kit.Margin, Kit.Gap))
            .On(Shapes.DarkCard with { Outline = Tone.Alert.Face })
            .Hugging().Width(Screen.Width - 2 * Kit.Margin)
            .At(Anchor.Top, y: -96).Blocking().Named("SaveTrouble").Inactive();
        return Kit.Layer("SaveTroubleCanvas", Layers.SaveTrouble)
            .Add(card)
            .With(new SaveTroubleNotice { Card = card.Node, Title = title, Reason = reason, Folder = folder });
    }
}
