namespace Kelm.Game.Foundation;

/// <summary>Base of the game's plain objects that need the services.</summary>
public abstract class GameElement
{
    protected static IKelmServiceCollection Services => GameServices.Instance;
    protected static IGenerationService GenerationSrv => Services.GenerationService;
}
