namespace Kelm.Engine;

/// <summary>Immediate-mode controls: each call shows one for this frame. Widgets are reused in the order of the calls.</summary>
public sealed class Gui
{
    private const float CaptionGap = 12;

    private readonly List<GuiControl> controls = [];
    private readonly Node root;
    private readonly bool inPixels;
    private Label? ruler;
    private int used;

    /// <param name="inPixels">Whether <paramref name="root"/> covers the window, so that the matrix gives window pixels.</param>
    internal Gui(Node root, GuiSkin skin, bool inPixels = false) => (this.root, Skin, this.inPixels) = (root, skin, inPixels);

    public GuiSkin Skin { get; }

    /// <summary>
    /// From this pass's units to the units of what holds it: window pixels, y down, for a surface's own controls. It may
    /// scale and move, each axis apart, and each control takes the matrix in force when it is called.
    /// </summary>
    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    /// <summary>The canvas's place in the window: its units, scaled evenly and centred, as the game's own screens are.</summary>
    public static Matrix3x2 CanvasMatrix =>
        Matrix3x2.CreateScale(Screen.PixelsPerUnit) * Matrix3x2.CreateTranslation((Screen.PixelSize - Screen.Size * Screen.PixelsPerUnit) / 2);

    /// <summary>The size that a label needs for the text, wrapped at that width.</summary>
    public Vector2 Measure(string text, TextStyle style, float width = float.PositiveInfinity)
    {
        ruler ??= new Label(style) { Wraps = true };
        (ruler.Style, ruler.Text) = (style, text);
        return ruler.Measure(width);
    }

    public void Label(GuiRect rect, string text, TextStyle? style = null)
    {
        var label = Next(rect, static skin => new GuiControl.Text(skin)).Label;
        style ??= Skin.Label;
        if (label.Style != style)
            label.Style = style;
        (label.Text, label.Wraps) = (text, true);
    }

    public void Box(GuiRect rect) => Next(rect, static skin => new GuiControl.Box(skin));

    /// <summary>True in the one pass that follows a click.</summary>
    public bool Button(GuiRect rect, string text) => Pressable(rect, text, text, Skin.Button);

    /// <summary>A square with its caption to the right. Gives the value after any click.</summary>
    public bool Toggle(GuiRect rect, bool isOn, string text)
    {
        var size = Measure(text, Skin.Label);
        var caption = rect with { X = rect.X + rect.Width, Width = size.X + 2 * CaptionGap };
        Box(caption);
        Label(new GuiRect(caption.X + CaptionGap, rect.Y + (rect.Height - size.Y) / 2, size.X + 1, size.Y), text);
        return Pressable(rect, text, isOn ? "×" : "", isOn ? Skin.Button : Skin.Field) != isOn;
    }

    /// <summary>Gives the text after any typing.</summary>
    public string TextField(GuiRect rect, string text, string name, bool takeFocus = false)
    {
        var field = Next(rect, static skin => new GuiControl.Field(skin));
        field.Node.Name = name;
        if (text != field.Handed)
            field.Input.Text = text;
        if (takeFocus)
            field.Input.Focus();
        return field.Handed = field.Input.Text;
    }

    public bool HasFocus(string name) => Input.Selected?.Node is { } node && node.Name == name && node.IsWithin(root);

    /// <summary>Controls put in the result are placed from the group's corner and cut to its edges.</summary>
    public Gui Group(GuiRect rect) => Next(rect, static skin => new GuiControl.Group(skin)).Inner!;

    /// <summary>
    /// Controls put in the result scroll, by <paramref name="offset"/> to the right and down. An offset beyond the end is
    /// pulled back to it. Content wider than the view gets a bar along the bottom.
    /// </summary>
    public Gui ScrollView(GuiRect rect, ref Vector2 offset, Vector2 contentSize)
    {
        var scroller = Next(rect, static skin => new GuiControl.Scroller(skin));
        scroller.Fit(contentSize, hasBar: contentSize.X > rect.Width);
        var view = scroller.View;
        if (offset != scroller.Handed)
            (view.HorizontalOffset, view.Offset) = (offset.X, offset.Y);
        offset = scroller.Handed = new Vector2(view.HorizontalOffset, view.Offset);
        return scroller.Inner!;
    }

    /// <summary>Hides whatever this pass did not ask for.</summary>
    internal void EndPass()
    {
        for (var i = 0; i < controls.Count; i++)
        {
            controls[i].Node.SetActive(i < used);
            controls[i].Inner?.EndPass();
        }

        used = 0;
    }

    private bool Pressable(GuiRect rect, string name, string text, Shape shape)
    {
        var control = Next(rect, static skin => new GuiControl.Pressable(skin));
        (control.Node.Name, control.Label.Text) = (name, text);
        control.Node.Require<Image>().Shape = shape;
        return control.TakeClick();
    }

    // Takes the first unused control of that kind, so that a label that comes and goes does not cost a field its focus.
    private T Next<T>(GuiRect rect, Func<GuiSkin, T> create)
        where T : GuiControl
    {
        var index = used;
        while (index < controls.Count && controls[index] is not T)
            index++;
        if (index == controls.Count)
        {
            controls.Add(create(Skin));
            root.Add(controls[index].Node);
        }

        var control = (T)controls[index];
        if (index != used)
        {
            controls.RemoveAt(index);
            controls.Insert(used, control);
            control.Node.SiblingIndex = used;
        }

        used++;
        var matrix = inPixels ? Matrix * Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit) : Matrix;
        var centre = Vector2.Transform(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2), matrix);
        control.Node.CenteredAt(Anchor.TopLeft, centre.X, -centre.Y).Sized(rect.Width, rect.Height).SetActive(true);
        control.Node.Scale = new Vector2(matrix.M11, matrix.M22);
        return control;
    }
}
