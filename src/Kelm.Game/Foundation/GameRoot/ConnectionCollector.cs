/*
 * Holds subscriptions so that they can be ended together.
 */
namespace Kelm.Game.Foundation;

public sealed class ConnectionCollector : List<IDisposable>, IDisposable
{
    public void Collect(IDisposable connection) => Add(connection);

    /// <summary>
    /// Clearing afterwards makes a repeated call harmless; a connection must not change this list
    /// while being disposed.
    /// </summary>
    public void DisconnectAll()
    {
        foreach (var connection in this)
            connection.Dispose();
        Clear();
    }

    public void Dispose() => DisconnectAll();
}
