namespace Kelm.Game.Foundation;

/// <summary>Marks the game scene's node that also carries the leaderboard mediator.</summary>
public sealed class GameManager : ReactiveComponent
{
    public void CollectCustomStat(string stat) => StatsCollector.Instance.CollectCustom(stat);
}
