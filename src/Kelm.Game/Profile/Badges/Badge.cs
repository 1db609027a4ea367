namespace Kelm.Game.Profile;

/// <summary>A goal that is earned once and may bring a reward.</summary>
public abstract class Badge : GameElement
{
    /// <summary>The identity in the saved list of earned badges.</summary>
    public int UniqueId { get; private set; }

    /// <summary>The number that tiles look the badge up by; the later Tycoon badges share -1.</summary>
    public int Id { get; init; }

    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
    public string SpriteId => Id < 0 ? "badge__1" : $"badge_{Id}";
    public RewardType RewardType { get; init; } = RewardType.SpeedUpgrade;
    public int RewardValue { get; init; }
    public bool ShouldProcAfterReset { get; init; }

    public abstract string ObjectiveText { get; }

    public string RewardText => RewardType switch
    {
        RewardType.SpeedUpgrade => $"x{RewardValue} Speed",
        RewardType.ProfitUpgrade => $"x{RewardValue} Profit",
        RewardType.CoinReward => $"+{RewardValue} COINS",
        _ => "",
    };

    protected static int OwnedGenerators => Services.TransportService.TotalCountOfGenerators;
    protected static bool OwnsEveryBusiness => OwnedGenerators >= KelmConst.VehicleCount;

    public void SetUniqueId(int uniqueId) => UniqueId = uniqueId;

    /// <summary>Whether the goal is met now.</summary>
    public abstract bool Check();
}
