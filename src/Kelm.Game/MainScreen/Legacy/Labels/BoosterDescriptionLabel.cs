/*
 * Polls the micromanager flag about every 0.53 seconds to pick the text; the countdown starts at
 * zero, so the first update writes it at once.
 */
namespace Kelm.Game.MainScreen;

public sealed class BoosterDescriptionLabel : GameBehaviour
{
    private const float RefreshSeconds = 0.53f;

    private float frameTime;

    public required Label Text { get; init; }

    protected override void OnUpdate()
    {
        frameTime -= Time.Delta;
        if (frameTime > 0)
            return;

        frameTime += RefreshSeconds;
        Text.SetStringForKey(Player.IsHasMicromanager ? "BOOST.UNLOCK" : "BOOST.LOCK");
    }
}
