namespace Kelm.Game.Theme;

/// <summary>A progress bar; the view sets <see cref="Image.FillAmount"/> of <see cref="Fill"/>.</summary>
public sealed class Bar : INodeHolder
{
    internal Bar(Tone tone)
    {
        Fill = Kit.Panel(tone.Fill).Named("Fill").Fill(Shapes.OutlineWidth);
        Node = Kit.Panel(Shapes.Pill, Fill).Named("Bar").Height(56).Node;
    }

    public Image Fill { get; }
    public Node Node { get; }

    /// <summary>Lays a label over the bar.</summary>
    public Bar Showing(Label label)
    {
        Node.Add(label.Fill(new Insets(20, 0)));
        return this;
    }
}
