namespace Kelm.Game.Foundation;

/// <summary>Which totals of watched videos have been reported.</summary>
public sealed class RewardedVideoAchievmentStatus
{
    public bool achieved10;
    public bool achieved100;
    public bool achieved1000;

    public RewardedVideoAchievmentStatus Copy() => (RewardedVideoAchievmentStatus)MemberwiseClone();
}
