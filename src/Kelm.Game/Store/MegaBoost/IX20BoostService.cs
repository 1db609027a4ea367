namespace Kelm.Game.Store;

/// <summary>The mega boost: for half a minute each tap multiplies all profit by 20 for two seconds.</summary>
public interface IX20BoostService : IGameService
{
    BoostState State { get; }
    float ActiveTimer { get; }
    float CooldownTimer { get; }
    float FirstChargerTimer { get; }
    float FirstChargerProgress { get; }
    float AtiveProgress { get; }
    float LockedProgress { get; }
    void Activate();

    /// <summary>One tap.</summary>
    void ApplyBoost();
    float TempBoostProgress { get; }
    bool IsBoostRunning { get; }
    void UnlockForAd();
    void RemoveFromActiveTimer(float deltaTime);

    /// <summary>Skips the next catch-up, whatever the argument, so that a video does not eat into its own reward.</summary>
    void SetAdStarted(bool value);
}
