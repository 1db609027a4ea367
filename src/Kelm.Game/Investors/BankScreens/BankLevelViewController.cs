/*
 * Bounces the reached badges in turn, then rests, for as long as the routine runs.
 */
namespace Kelm.Game.Investors;

/// <summary>Now and then sends a ripple through the badges of the levels reached.</summary>
public sealed class BankLevelViewController : GameBehaviour
{
    private const float Rest = 8;

    public required IReadOnlyList<BankLevelView> Views { get; init; }
    public float Delay { get; init; } = 0.2f;

    protected override void OnStart() => StartRoutine(Pulse());

    private IEnumerable<Wait> Pulse()
    {
        while (true)
        {
            // Stops at the first badge not reached, so Views must be in rising level order.
            for (var i = 0; i < Views.Count && Views[i].IsUnlocked; i++)
            {
                Views[i].Node.Bounce(1.2f, 0.15f);
                yield return Wait.Seconds(Delay);
            }

            // Also keeps the endless loop yielding when no badge is unlocked.
            yield return Wait.Seconds(Rest);
        }
    }
}
