namespace Kelm.Game.Investors;

/// <summary>The result of one unofficial transfer: untaxed when it gets through, costly when it does not.</summary>
public sealed class UnofficialTransferCashInfo
{
    public bool IsSuccess { get; set; }
    public double RemainValue { get; set; }
    public double LooseValue { get; set; }
    public double InputValue { get; set; }

    /// <summary>Draws lots, unless <paramref name="isRewriteWithStatus"/> forces the outcome.</summary>
    public bool Transfer(double inputValue, float looseChance, float loosePercent, bool? isRewriteWithStatus = null)
    {
        InputValue = inputValue;
        IsSuccess = isRewriteWithStatus ?? Rng.Value >= looseChance;
        RemainValue = IsSuccess ? inputValue : 0;
        LooseValue = IsSuccess ? 0 : loosePercent * inputValue;
        return IsSuccess;
    }

    public override string ToString() =>
        $"SUCCESS: {IsSuccess}, LOOSE VAL: {AmountText.Of(LooseValue)}, "
        + $"REMAIN VAL: {AmountText.Of(RemainValue)}";
}
