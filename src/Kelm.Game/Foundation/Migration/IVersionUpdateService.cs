namespace Kelm.Game.Foundation;

public interface IVersionUpdateService : IGameService
{
    /// <summary>The migrations that have run, by key.</summary>
    Dictionary<string, bool> UpdateFlags { get; }
}
