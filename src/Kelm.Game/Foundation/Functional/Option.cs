using System.Diagnostics.CodeAnalysis;

namespace Kelm.Game.Foundation;

/// <summary>A value that may be absent. The default is the empty option.</summary>
public readonly record struct Option<T> : IEquatable<None>
{
    private readonly T value;

    public Option(T value)
    {
        this.value = value ?? throw new ArgumentNullException();
        IsSome = true;
    }

    public bool IsSome { get; }
    public bool IsNone => !IsSome;

    public static implicit operator Option<T>(None _) => default;

    public static implicit operator Option<T>(Some<T> some) => new(some.Value);

    public TResult Match<TResult>(Func<TResult> none, Func<T, TResult> some) => IsSome ? some(value) : none();

    /// <summary>The way to look inside without a closure, for code that runs every frame.</summary>
    public bool TryGet([MaybeNullWhen(false)] out T result)
    {
        result = value;
        return IsSome;
    }

    public bool Equals(None other) => IsNone;

    public override string ToString() => IsSome ? $"Some({value})" : "None";
}

public static class Option
{
    /// <summary>The empty option for null, else the value.</summary>
    public static Option<T> From<T>(T? value)
        where T : class => value is null ? F.None : F.Some(value);
}
