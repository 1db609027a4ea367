namespace Kelm.Game.Theme;

/// <summary>The kit's controls. They turn grey by themselves while not interactable, and play no sound.</summary>
public static class Buttons
{
    public const float Height = 112;

    /// <summary>A button with a caption and, before it, an icon. Its node is named after the key.</summary>
    public static Button Text(string key, Tone tone, string? icon = null) =>
        Of(tone, icon is null ? null : Kit.Icon(icon), Kit.Text(key, Fonts.Button)).Named(key);

    /// <summary>A button with any content in a centred line.</summary>
    public static Button Of(Tone tone, params ReadOnlySpan<INodeHolder?> content) =>
        Skin(new Button(), tone, Kit.Row(content).Spaced(12).Padded(new Insets(Kit.Gap, 6, Kit.Gap, 14)).Node).Height(Height);

    public static Button Video(string key) => Text(key, Tone.Neutral, "misc/video");

    /// <summary>
    /// A small caption in capitals above a price. Without a key the view writes the caption, or leaves it empty.
    /// </summary>
    public static PriceButton Price(Tone tone, string? captionKey = null, string? icon = null) => new(tone, captionKey, icon);

    public static Button Round(Tone tone, string glyph, float side = 96) =>
        Skin(new Button(), tone, Kit.Group(Kit.Icon(glyph, side * 0.6f)), round: true).Sized(side);

    public static Button Close() => Round(Tone.Alert, "misc/close", 104).Named("Close");

    /// <summary>
    /// Lets the back key press the way out of a screen that the view service does not manage, such as a minigame's result,
    /// while the button is shown.
    /// </summary>
    public static Button PressedOnBack(this Button button)
    {
        button.Node.With(new CloseOnBack { Button = button });
        return button;
    }

    /// <summary>Makes any picture or card a button that swells under the pointer and dips when pressed.</summary>
    public static Button Bare(INodeHolder content)
    {
        var button = new Button { Image = content.Node.Get<Image>() };
        content.Node.With(button, new PressScale { Control = button });
        return button;
    }

    public static Toggle Tab(string key, Tone? tone = null) => TabSkin.Build(key, tone ?? Tone.Neutral);

    /// <summary>The alert dot of a tab: inside its corner, where the next tab cannot cover it.</summary>
    public static Node TabAlert() => Kit.AlertDot(side: 44).CenteredAt(Anchor.TopRight, -26, -10);

    /// <summary>Groups the tabs on a tray; the first is on unless another is already.</summary>
    public static Node TabBar(params Toggle[] tabs)
    {
        var group = new ToggleGroup();
        foreach (var tab in tabs)
            tab.Grow().Group = group;
        (group.Active ?? tabs[0]).SetIsOnWithoutNotify(true);
        return Kit.Row(tabs).Spaced(0).On(Shapes.Tray).Height(104).Node;
    }

    public static Toggle Switch() => SwitchSkin.Build();

    /// <summary>Dresses a control as a raised button around a content node, which sinks when pressed.</summary>
    public static T Skin<T>(T control, Tone tone, Node content, bool round = false)
        where T : Selectable
    {
        control.Image = new Image();
        var skin = new ButtonSkin { Control = control, Content = content.Fill(), Tone = tone, IsRound = round };
        Kit.Group(content).Named("Button").With(control.Image, control, skin);
        return control;
    }
}
