namespace Kelm.Game.Profile;

/// <summary>The speed or profit boost that a milestone or an achievement brings to one generator.</summary>
public static class MilestoneReward
{
    public static string Describe(RewardType type, int value, string otherwise) => type switch
    {
        RewardType.ProfitUpgrade => "X.PROFIT".GetLocalizedString().Format(value),
        RewardType.SpeedUpgrade => "X.SPEED".GetLocalizedString().Format(value),
        _ => otherwise,
    };

    /// <summary>Each boost gets an id of its own, so that they all multiply.</summary>
    public static void Grant(int generatorId, RewardType type, int value, string idPrefix)
    {
        var generators = GameServices.Instance.GenerationService.Generators;
        var boost = BoostInfo.CreateTemp(idPrefix.GuidSuffix(), value);
        if (type == RewardType.ProfitUpgrade)
            generators.AddProfitBoost(generatorId, boost);
        else if (type == RewardType.SpeedUpgrade)
            generators.AddTimeBoost(generatorId, boost);
    }
}
