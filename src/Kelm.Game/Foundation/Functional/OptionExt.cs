/*
 * Bind calls next only for a present value; the action form of Match wraps both actions to reuse
 * Option's Match.
 */
namespace Kelm.Game.Foundation;

public static class OptionExt
{
    public static Option<TResult> Bind<T, TResult>(this Option<T> option, Func<T, Option<TResult>> next) =>
        option.Match(static () => F.None, next);

    public static ValueTuple Match<T>(this Option<T> option, Action none, Action<T> some) =>
        option.Match(ActionExt.ToFunc(none), ActionExt.ToFunc(some));
}
