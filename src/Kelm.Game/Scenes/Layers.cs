namespace Kelm.Game.Scenes;

/// <summary>The sort order of every canvas, back to front.</summary>
public static class Layers
{
    public const int Background = 0;
    public const int Generators = 10;
    public const int Header = 20;

    /// <summary>The game scene's own windows, which the view service does not manage.</summary>
    public const int SceneWindows = 30;

    public const int Views = 40;

    /// <summary>The tutorial's fingers, which no list may cut off.</summary>
    public const int Fingers = 45;

    /// <summary>The notice that progress is not being saved, over the header, where no window has a button.</summary>
    public const int SaveTrouble = 48;

    public const int Toasts = 50;
    public const int AddedScene = 60;

    /// <summary>Views that must be seen over an added scene.</summary>
    public const int OverScenes = 70;

    public const int Loading = 80;
    public const int Reconnect = 90;
    public const int Console = 100;
}
