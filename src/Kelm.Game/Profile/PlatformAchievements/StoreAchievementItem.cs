namespace Kelm.Game.Profile;

/// <summary>One achievement of the platform's game services and its condition.</summary>
public class StoreAchievementItem : GameElement
{
    public string AchievementId { get; set; } = "";

    public Func<bool>? IsAttained { get; init; }

    public virtual bool Check() => IsAttained?.Invoke() ?? false;
}
