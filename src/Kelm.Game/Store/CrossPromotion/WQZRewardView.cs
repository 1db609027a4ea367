namespace Kelm.Game.Store;

/// <summary>Shows a coin reward for two seconds, then removes itself.</summary>
public sealed class WQZRewardView : GameBehaviour
{
    public required Label Coin { get; init; }

    protected override void OnEnable() => StartRoutine(Celebrate());

    private IEnumerable<Wait> Celebrate()
    {
        Sounds.PlayOneShot(SoundName.BadgeUnlock);
        yield return Wait.Seconds(1.2f);
        Sounds.PlayOneShot(SoundName.BuyCoinUpgrade);
        yield return Wait.Seconds(0.8f);
        Node.Destroy();
    }
}
