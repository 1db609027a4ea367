namespace Kelm.Game.MainScreen;

/// <summary>Shows one amount, in the part that belongs to its currency.</summary>
public sealed class UniversalCurrencyView : GameBehaviour
{
    public required IReadOnlyDictionary<CurrencyType, (Node Parent, Label Text)> Parts { get; init; }

    public void Setup(Currency currency)
    {
        foreach (var (type, part) in Parts)
            part.Parent.SetActive(type == currency.Type);
        Parts[currency.Type].Text.Text = currency.DisplayString;
    }
}
