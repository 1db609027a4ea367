namespace Kelm.Game.Store;

/// <summary>The puff of coins that marks a purchase in the coin shop.</summary>
public static class CoinBurst
{
    private const float Lifetime = 3;

    /// <summary>Plays over <paramref name="source"/> but under <paramref name="host"/>, since a bought row may vanish.</summary>
    public static void Play(Node source, Node host)
    {
        var services = GameServices.Instance;
        if (services.ResourceService.Prefabs.GetPrefab("coins") is not { } template)
            return;
        var burst = template.Instantiate(host).Floating();
        burst.WorldPosition = source.WorldPosition;
        burst.GetInChildren<Particles>()?.Play();
        services.Execute(burst.Destroy, Lifetime);
        Log.Info("coins created...");
    }
}
