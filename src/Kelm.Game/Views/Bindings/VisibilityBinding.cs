namespace Kelm.Game.Views;

/// <summary>Activates its node while a bool property is true.</summary>
public sealed class VisibilityBinding : Binding
{
    protected override void OnPropertyChanged(object? newValue) =>
        Node.SetActive(newValue is bool isShown ? isShown : throw new InvalidCastException($"{PropertyName} is not a bool"));
}
