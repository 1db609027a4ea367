/*
 * An item whose action only logs, leaving its properties unchanged.
 */
namespace Kelm.Game.Console;

public sealed class RightItem : GenericItem
{
    public override void DoSomething() => Log.Info("Right Item");
}
