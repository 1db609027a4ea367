/*
 * Pairs the transfer terms with the status table. Load copies the raw rows in their given order,
 * without sorting or checking them.
 */
namespace Kelm.Game.Data;

public sealed record PersonalImprovementsData(PersonalConvertData ConvertData, List<StatusPointData> StatusPoints)
{
    public static PersonalImprovementsData Load(PersonalImprovementJsonData data) => new(
        new(data.convertData.officialPercent, data.convertData.unofficialPercent, data.convertData.loosePercent),
        [.. data.statusPoints.Select(row => new StatusPointData(row.level, row.points, row.planet))]);
}
