namespace Kelm.Engine;

/// <summary>One line of typed text. It takes the keyboard while it is <see cref="Input.Selected"/>.</summary>
public sealed class TextField : Selectable
{
    private const float BlinkSeconds = 1;

    private string text = "";
    private (string Text, bool Focused, bool Caret)? shown;

    public event Action<string>? Submitted;

    public required Label Label { get; init; }
    public Label? Placeholder { get; init; }
    public int MaxLength { get; init; } = 40;
    public bool IsFocused => Input.Selected == this;

    public string Text
    {
        get => text;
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

        var state = (text, focused, Caret: focused && Time.UnscaledElapsed % BlinkSeconds < BlinkSeconds / 2);
        if (shown == state)
            return;

        shown = state;
        Label.Text = state.Caret ? text + "|" : text;
        Placeholder?.Node.SetActive(text.Length == 0 && !focused);
    }

    private void ReadKeys()
    {
        Text += Input.TypedText;
        if (Input.WasPressed(Key.Backspace) && text.Length > 0)
            Text = text[..^(text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1)];
        if (Input.WasPressed(Key.Return))
            Submitted?.Invoke(text);
    }
}
