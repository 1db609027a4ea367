/*
 * Builds in code the node trees for the tutorial's pointing: a finger with rings and tooltip, and
 * two dimming overlays. Each public method returns a new root carrying the component that drives
 * it, with that component's required parts already wired.
 */
namespace Kelm.Game.Tutorial;

public static class PointingTemplates
{
    /// <summary>
    /// TutorialFinger starts five waves 0.3 s apart, and a ring is busy for 1.5 s. With four rings
    /// the fifth wave, due at 1.2 s, would wait until the first ring is free at 1.5 s.
    /// </summary>
    private const int Rings = 5;

    public static Node Finger()
    {
        TutorialFingerWave[] waves = [.. Enumerable.Range(0, Rings).Select(_ => Ring())];
        var point = Kit.Panel(Shapes.Disc(Palette.Gold)).Sized(24).Node;
        var hand = Kit.Icon("misc/hand", 200).Node;
        // TutorialFinger rotates the hand about this pivot, so it has to match the fingertip in
        // the icon.
        hand.Pivot = new Vector2(0.43f, 0.93f);

        var text = Kit.Label(Fonts.Subheading).Wrapping();
        var tooltip = Kit.Column(text).Padded(new Insets(28, 20)).Hugging().On(Shapes.Card with { Fill = Palette.Gold }).Node
            .Attach(new FingerTooltip { Text = text });

        var root = Kit.Group(Kit.Group(waves), point, hand, tooltip).Floating().With(new Canvas { SortOrder = Layers.Fingers });
        // The group sits on the root, so its alpha hides hand, rings and tooltip together.
        return root.With(new TutorialFinger
        {
            PointTransform = point,
            FingerTransform = hand,
            WaveController = root.Attach(new TutorialWaveController { Waves = waves }),
            Tooltip = tooltip,
            Group = root.Attach(new CanvasGroup { BlocksPointer = false }),
        });
    }

    public static Node Highlight()
    {
        var spot = new Node("Spot").With(new Spotlight(Palette.Dim));
        return Kit.Group(spot).Fill().With(new HighlightArea { Pointer = spot });
    }

    public static Node Region()
    {
        var spot = new Node("Spot").With(new Spotlight(Palette.Dim));
        return Kit.Group(spot).Fill().With(new HighlightRegion { Spot = spot });
    }

    /// <summary>
    /// Only the outline shows. At the default EndScale of 4 the ring grows from 48 to 192 units.
    /// </summary>
    private static TutorialFingerWave Ring()
    {
        var ring = Kit.Panel(new Shape(Color.Clear, Shape.Round) { Outline = Palette.Gold, OutlineWidth = 2 }).Sized(48);
        return ring.Node.Attach(new TutorialFingerWave { Image = ring });
    }
}
