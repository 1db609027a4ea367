namespace Kelm.Game.Store;

/// <summary>Five icons of one currency that fly from the offer to the player's balance.</summary>
/// <param name="MinBend">With <paramref name="MaxBend"/>, the range of the random swerve to the side.</param>
public sealed record RewardFlight(Template Icon, Node Start, Node End, float MinBend, float MaxBend)
{
    private const int IconCount = 5;
    private const float IconInterval = 0.06f;
    private const float FlightTime = 1;

    public IEnumerable<Wait> Fly(Node host, Action onLanded)
    {
        for (var i = 0; i < IconCount; i++)
        {
            yield return Wait.Seconds(IconInterval);
            Launch(Icon.Instantiate(host), host.WorldToLocal(Start.WorldPosition), host.WorldToLocal(End.WorldPosition));
        }
        yield return Wait.Seconds(FlightTime - 0.1f);
        onLanded();
    }

    private void Launch(Node icon, Vector2 start, Vector2 end)
    {
        var bend = (end - start) / 2 + KelmMath.Orthogonal(end - start) * Rng.Range(MinBend, MaxBend);
        icon.FlyAlong([start, bend, end], FlightTime, landed => landed.Destroy());
        icon.Throb(2, 0.2f);
        icon.TweenRotation(0, 720, FlightTime, EaseType.Linear);
    }
}
