namespace Kelm.Game.Data;

/// <summary>How many reports a generator's units cause as its manager tires.</summary>
public sealed record UnitStrengthData(int Id, float Strength)
{
    public override string ToString() => $"id => {Id}, strength => {Strength}";
}

public sealed class UnitStrengthJsonData
{
    public int id;
    public float strength;
}
