namespace Kelm.Game.Views;

/// <summary>Makes the button on its node call a named method of the view model.</summary>
public sealed class ButtonActionBinding : Binding
{
    public required string MethodName { get; init; }

    public void Click()
    {
        if (Context?.GetType() is { } type)
            (type.GetMethod(MethodName, []) ?? throw new MissingMethodException(type.Name, MethodName)).Invoke(Context, null);
    }

    protected override void OnCreate() => Node.Require<Button>().Clicked += Click;

    protected override void OnPropertyChanged(object? newValue)
    {
    }
}
