/*
 * Execute finds the cheapest product not yet bought, TopUpTo raises the cash to its price, and
 * only then is the step in parameter 2 started. A missing product or a failed top-up ends the
 * chain with a log line.
 */
namespace Kelm.Game.Console;

/// <summary>Starts one tutorial step, with enough company cash for a transfer that buys the cheapest status good.</summary>
public sealed class TutCommand : Command
{
    private const int MaxTopUps = 1000;

    protected override void Execute(string line, IConsoleService console)
    {
        if (SubWord.ToLowerInvariant() != "start")
            return;

        if (Services.PlayerService.ProductNotifier.NotPurchasedMinPriceProduct is not { } product)
            Log.Info("no non purchased product...");
        else if (!TopUpTo(product.Price))
            Log.Info($"unable to top up company cash for price => {product.Price}");
        else if (Services.TutorialService.ForceStart(GetParam<int>(2)) is { } step)
            Log.Info($"started => {step.Name}");
    }

    /// <summary>
    /// Reads TargetCash again after each deposit, since it need not grow by the amount paid in. A
    /// deposit that does not raise it ends the loop early, and MaxTopUps bounds slow growth.
    /// </summary>
    private static bool TopUpTo(double price)
    {
        var player = Services.PlayerService;
        var notifier = player.ProductNotifier;
        for (var pass = 0; pass < MaxTopUps && price > notifier.TargetCash; pass++)
        {
            var before = notifier.TargetCash;
            player.AddCompanyCash(2 * price);
            if (notifier.TargetCash <= before)
                break;
        }

        return notifier.TargetCash >= price;
    }
}
