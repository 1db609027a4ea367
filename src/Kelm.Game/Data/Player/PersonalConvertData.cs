namespace Kelm.Game.Data;

/// <summary>The fractions that govern moving company cash into the player's pocket.</summary>
/// <param name="OfficialConvertPercent">The tax on an official transfer.</param>
/// <param name="UnofficialConvertPercent">The chance that an unofficial transfer fails.</param>
/// <param name="LoosePercent">The share lost when it does.</param>
public sealed record PersonalConvertData(float OfficialConvertPercent, float UnofficialConvertPercent, float LoosePercent)
{
    public override string ToString() =>
        $"official percent => {OfficialConvertPercent}, unofficial percent => {UnofficialConvertPercent}, " +
        $"loose percent => {LoosePercent}";
}
