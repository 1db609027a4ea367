namespace Kelm.Tools;

/// <summary>A row of the benchmark's table. With a floor, the limit is a multiple of it.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double Limit, double? Floor = null)
{
    public bool IsMet => Value <= Limit * (Floor ?? 1);

    public override string ToString() =>
        $"| {Name} | {Value:0.##} {Unit} | "
        + (Floor is null ? $"| | {Limit} {Unit}" : $"{Floor:0.##} {Unit} | {Value / Floor:0.00} | {Limit} ×")
        + $" | {(IsMet ? "met" : "MISSED")} |";
}
