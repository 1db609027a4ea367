namespace Kelm.Game.Foundation;

/// <summary>
/// Reads every shipped table in a run of its own and drops them. The first read of each kind of table costs many times
/// the reading, so a host that does this on another thread while it launches finds the launch's own reads quick.
/// </summary>
public static class TableWarmUp
{
    public static void Run()
    {
        using var runtime = new Runtime();
        new ResourceService { IsLoadFromLocalFiles = true }.Load();
    }
}
