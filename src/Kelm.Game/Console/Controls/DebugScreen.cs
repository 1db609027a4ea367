using System.Globalization;

namespace Kelm.Game.Console;

/// <summary>The older panel that adds a typed amount to company cash.</summary>
public sealed class DebugScreen : GameBehaviour
{
    public required TextField MoneyText { get; init; }

    public void AddMoney()
    {
        if (decimal.TryParse(MoneyText.Text, CultureInfo.InvariantCulture, out var amount))
            Player.AddCompanyCash((double)amount);
    }
}
