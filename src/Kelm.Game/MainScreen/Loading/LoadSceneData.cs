namespace Kelm.Game.MainScreen;

/// <summary>The argument of the loading view.</summary>
public sealed class LoadSceneData
{
    public int BuildIndex { get; init; }
    public LoadSceneMode Mode { get; init; }

    /// <summary>Runs once the scene has loaded, before the fade back.</summary>
    public Action? LoadAction { get; init; }
}
