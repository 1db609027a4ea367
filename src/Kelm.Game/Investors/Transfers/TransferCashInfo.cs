namespace Kelm.Game.Investors;

/// <summary>The result of one official transfer of company cash into player cash.</summary>
public sealed class TransferCashInfo
{
    /// <summary>A fraction from 0 to 1.</summary>
    public float TaxPercent { get; set; }
    public double TaxValue { get; set; }
    public double RemainValue { get; set; }
    public double InputValue { get; set; }

    public void TransferOfficially(double inputValue, float tax)
    {
        InputValue = inputValue;
        TaxPercent = tax;
        TaxValue = tax * inputValue;
        RemainValue = inputValue - TaxValue;
    }

    public override string ToString() =>
        $"TAX: {(int)(TaxPercent * 100)}%, TAX VAL: {AmountText.Of(TaxValue)}, "
        + $"REMAIN VAL: {AmountText.Of(RemainValue)}";
}
