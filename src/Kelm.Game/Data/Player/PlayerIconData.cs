/*
 * Copies one raw portrait row into read-only properties, from which GetLarge and GetSmall pick by
 * gender for PlayerIconRepository.
 */
namespace Kelm.Game.Data;

/// <summary>The player's portraits on one planet.</summary>
public sealed class PlayerIconData(PlayerIconJsonData row)
{
    public int PlanetId { get; } = row.planet_id;

    public SpritePathData LargeMale { get; } = row.large_male;

    public SpritePathData LargeFemale { get; } = row.large_female;

    public SpritePathData SmallMale { get; } = row.small_male;

    public SpritePathData SmallFemale { get; } = row.small_female;

    /// <summary>
    /// Any gender other than Male gets the female portrait.
    /// </summary>
    public SpritePathData GetLarge(Gender gender) => gender == Gender.Male ? LargeMale : LargeFemale;

    public SpritePathData GetSmall(Gender gender) => gender == Gender.Male ? SmallMale : SmallFemale;
}

public sealed class PlayerIconJsonData
{
    public int planet_id;
    /// <summary>
    /// Starts as a blank object, so a row that omits a portrait gives an empty SpritePathData and
    /// not null.
    /// </summary>
    public SpritePathData large_male = new();
    public SpritePathData large_female = new();
    public SpritePathData small_male = new();
    public SpritePathData small_female = new();
}
