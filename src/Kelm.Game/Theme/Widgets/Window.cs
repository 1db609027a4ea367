namespace Kelm.Game.Theme;

/// <summary>The parts of a popup or a sheet. Put the view on <see cref="Root"/>.</summary>
public sealed class Window
{
    private const float ShowSeconds = 0.22f;

    private readonly Image ribbon;

    internal Window(string? titleKey, Node card, Node body, bool sparesHeader)
    {
        (Card, Body) = (card, body);
        Title = titleKey is null ? Kit.Label(Fonts.Title) : Kit.Text(titleKey, Fonts.Title);
        ribbon = Kit.Panel(Tone.Neutral.Raised, Title.Fill(new Insets(24, 8, 24, 16)));
        card.Add(
            ribbon.CenteredAt(Anchor.Top).Sized(620, 124).Floating(), Close.CenteredAt(Anchor.TopRight, -40, -20).Floating());

        var fade = new CanvasGroup();
        var startScale = sparesHeader ? 0.95f : 0.8f;
        var animator = new Animator { DefaultState = "show" }
            .Once("show", ShowSeconds, t => Pose(MathF.Min(1, t * 2), float.Lerp(startScale, 1, Maths.Overshoot(t))))
            .Once("hide", KelmUISettings.ViewCloseDelay, t => Pose(1 - t, 1 - 0.06f * t));
        // Every window, whoever opens it, keeps from its controls the second click of the double click that opened it.
        Root = Kit.Group(Windows.Backdrop(sparesHeader), card).Fill().With(fade, animator, new PressGuard());

        void Pose(float alpha, float scale) => (fade.Alpha, card.Scale) = (alpha, new Vector2(scale));
    }

    public Node Root { get; }
    public Node Card { get; }

    /// <summary>The column that holds the content.</summary>
    public Node Body { get; }

    public Label Title { get; }
    public Button Close { get; } = Buttons.Close();

    /// <summary>For a dialog whose own buttons are the way out.</summary>
    public Window WithoutClose()
    {
        Close.Node.SetActive(false);
        return this;
    }

    public Window Toned(Tone tone)
    {
        ribbon.Shape = tone.Raised;
        return this;
    }

    /// <summary>Makes it a window of the older kind, which the scene holds and switches on itself.</summary>
    public Node AsSceneWindow(string name) =>
        Root.Named(name).Inactive().With(new LegacyUICounter(), new CloseOnBack { Button = Close });
}
