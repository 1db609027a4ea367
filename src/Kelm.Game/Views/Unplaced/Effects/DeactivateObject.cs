namespace Kelm.Game.Views;

/// <summary>Deactivates its node a while after each activation.</summary>
public sealed class DeactivateObject : GameBehaviour
{
    public float Timeout { get; init; } = 1.5f;

    protected override void OnEnable() => StartRoutine(DeactivateLater());

    private IEnumerable<Wait> DeactivateLater()
    {
        yield return Wait.Seconds(Timeout);
        Node.SetActive(false);
    }
}
