namespace Kelm.Game.Foundation;

/// <summary>Marks a value that is present.</summary>
public readonly struct Some<T>(T value)
{
    public T Value { get; } =
        value ?? throw new ArgumentNullException(nameof(value), "Cannot wrap a null value in a 'Some'; use 'None' instead");
}
