namespace Kelm.Game.Foundation;

public interface IServiceCollection
{
    /// <summary>The service registered under this interface. All of the game's are; any other type gives null.</summary>
    T GetService<T>()
        where T : class;
}
