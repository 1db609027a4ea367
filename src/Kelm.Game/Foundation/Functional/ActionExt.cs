namespace Kelm.Game.Foundation;

/// <summary>Turns an action into a function, for places that need a result.</summary>
public static class ActionExt
{
    public static Func<ValueTuple> ToFunc(Action action) => () =>
    {
        action();
        return F.Unit();
    };

    public static Func<T, ValueTuple> ToFunc<T>(Action<T> action) => argument =>
    {
        action(argument);
        return F.Unit();
    };
}
