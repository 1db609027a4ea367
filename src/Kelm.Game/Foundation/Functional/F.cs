/*
 * Short factories for options and the unit value; Some throws on null.
 */
namespace Kelm.Game.Foundation;

public static class F
{
    public static None None => None.Default;

    public static Option<T> Some<T>(T value) => new Some<T>(value);

    public static ValueTuple Unit() => default;
}
