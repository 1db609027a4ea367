/*
 * Raw shape of the transfer terms and the status table, which PersonalImprovementsData.Load copies
 * into the records that the repository serves.
 */
namespace Kelm.Game.Data;

public sealed class PersonalImprovementJsonData
{
    public required PersonalConvertJsonData convertData;
    public required List<StatusPointJsonData> statusPoints;
}

public sealed class PersonalConvertJsonData
{
    public float officialPercent;
    public float unofficialPercent;
    public float loosePercent;
}

public sealed class StatusPointJsonData
{
    public int level;
    public long points;
    public int planet;
}
