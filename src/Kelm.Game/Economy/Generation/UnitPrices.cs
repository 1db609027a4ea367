namespace Kelm.Game.Economy;

/// <summary>Units get dearer by a fixed ratio each: the unit after k owned ones costs cost × ratio^k.</summary>
public readonly record struct UnitPrices(double Cost, double Ratio)
{
    public double Total(int count, int owned) => Ratio == 1
        ? Cost * count
        : Cost * (Math.Pow(Ratio, owned) * (Math.Pow(Ratio, count) - 1) / (Ratio - 1));

    public int MaxAffordable(double cash, int owned)
    {
        var inNextUnits = Math.Min(cash / (Cost * Math.Pow(Ratio, owned)), double.MaxValue);
        var estimate = Ratio == 1 ? inNextUnits : Math.Log((Ratio - 1) * inNextUnits + 1, Ratio);
        if (!(estimate > 0))
            return 0;
        if (estimate >= int.MaxValue - 1)
            return int.MaxValue - 1;

        // At an exact price the logarithm can round to either side.
        var count = (int)estimate;
        if (Total(count + 1, owned) <= cash)
            return count + 1;
        return count > 0 && Total(count, owned) > cash ? count - 1 : count;
    }
}
