namespace Kelm.Game.Data;

/// <summary>The status points that a status level needs.</summary>
public sealed record StatusPointData(int StatusLevel, long Points, int Planet)
{
    public override string ToString() => $"status level => {StatusLevel}, points => {Points}, planet => {Planet}";
}
