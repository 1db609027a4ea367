/*
 * Edits a string from the keyboard while the field is selected and pressable. A press selects it;
 * from then on each update reads the keys, copies the text to the label, and shows the placeholder
 * or the blinking caret. The caret is placed from the label's measured width, so the label must
 * have the new text first.
 */
namespace Kelm.Engine;

/// <summary>One line of typed text. It takes the keyboard while it is <see cref="Input.Selected"/>.</summary>
public sealed class TextField : Selectable
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 6;
    private const float CaretGap = 6;

    private string text = "";
    private Node? caret;
    /// <summary>
    /// What the caret was last placed for; null until the first time, so that one always places it.
    /// </summary>
    private (string Text, Vector2 Box)? placedFor;

    public event Action<string>? Submitted;

    public required Label Label { get; init; }
    public Label? Placeholder { get; init; }
    public int MaxLength { get; init; } = 40;
    public bool IsFocused => Input.Selected == this;

    /// <summary>The bar that blinks where the next letter goes, while the field has the keyboard.</summary>
    public Node Caret => caret ??= CreateCaret();

    public string Text
    {
        get => text;
        // Cuts what is too long, for typed and assigned text alike.
        set => text = value[..Math.Min(value.Length, MaxLength)];
    }

    public void Focus() => Input.Selected = this;

    protected override void OnPressed() => Focus();

    protected override void OnCreate() => Label.IsRichText = false;

    protected override void OnUpdate()
    {
        var focused = IsFocused && IsPressable;
        if (focused)
            ReadKeys();

        Label.Text = text;
        Placeholder?.Node.SetActive(text.Length == 0 && !focused);
        var isLit = focused && Time.UnscaledElapsed % BlinkSeconds < BlinkSeconds / 2;
        Caret.SetActive(isLit);
        // Measures only when the caret is lit and the text or the box has changed.
        if (isLit && placedFor != (text, Label.Node.Rect.Size))
            PlaceCaret();
    }

    // Where the text ends, or where it would begin: the label may stand anywhere in its box and shrink.
    private void PlaceCaret()
    {
        var box = Label.Node.Rect.Size;
        placedFor = (text, box);
        var outline = Label.Style.OutlineWidth;
        var width = Label.ShownWidth;
        // Alignment 0 starts the text just inside the left outline; 1 ends it just inside the
        // right.
        var start = float.Lerp(outline, box.X - outline - width, Label.Align.X);
        var height = Label.ShownSize * 1.2f;
        var y = float.Lerp(height / 2, box.Y - height / 2, Label.Align.Y);
        Caret.At(Anchor.BottomLeft, start + width + CaretGap, y - height / 2).Sized(CaretWidth, height);
    }

    private Node CreateCaret()
    {
        var bar = new Node("Caret") { IgnoresLayout = true }.With(new Image { Shape = new Shape(Label.Style.Color, Shape.Round) });
        Label.Node.Add(bar.Inactive());
        return bar;
    }

    private void ReadKeys()
    {
        Text += Input.TypedText;
        // A character stored as a surrogate pair goes as a whole, since half of one is not valid
        // text.
        if (Input.WasPressed(Key.Backspace) && text.Length > 0)
            Text = text[..^(text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1)];
        // Comes last, so that letters typed in the same frame are submitted too. The text is not
        // cleared.
        if (Input.WasPressed(Key.Return))
            Submitted?.Invoke(text);
    }
}
