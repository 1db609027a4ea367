/*
 * Shows the value through its ToString, and null as empty text.
 */
namespace Kelm.Game.Views;

public sealed class TextBinding : Binding
{
    protected override void OnPropertyChanged(object? newValue) => Node.Require<Label>().Text = newValue?.ToString() ?? "";
}
