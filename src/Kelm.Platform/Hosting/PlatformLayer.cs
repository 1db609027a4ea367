namespace Kelm.Platform;

/// <summary>
/// The layer above the game on which the stand-ins show their screens. It is a runtime of its own, so it moves while the
/// game is paused, outlives the game's scenes, and takes all input while a screen is open.
/// </summary>
public sealed class PlatformLayer : IScreenLayer
{
    private readonly IPlatformScreens screens;
    private readonly List<Node> open = [];

    internal PlatformLayer(Runtime game, IPlatformScreens screens)
    {
        using var scope = game.Enter();
        this.screens = screens;
        Runtime = new Runtime(Clock.Provider, seed: Clock.UtcNow.Millisecond);
        Runtime.Log.Written += game.Log.Write;
    }

    public Runtime Runtime { get; }

    public bool IsOpen => open.Count > 0;

    public event Action? Opened;

    internal void Show(Func<IPlatformScreens, Node> screen)
    {
        var windowPixels = Screen.PixelSize;
        // A screen that the player's press brought up answers it, as the game's own windows do, and takes the next press.
        var (isAnswer, press, isFirst) = (Input.IsAnswering, Input.LastPress, !IsOpen);
        using (Runtime.Enter())
        {
            Screen.PixelSize = windowPixels;
            // The press that brought it up is the first of any double click that goes on here.
            if (isFirst)
                Input.Follow(press);
            using (Input.Answering(isAnswer))
                open.Add(Stage.Add(screen(screens)));
        }

        if (isFirst)
            Opened?.Invoke();
    }

    internal void Frame(double seconds)
    {
        if (!IsOpen)
            return;
        Runtime.Frame(seconds);
        if (open.RemoveAll(static screen => screen.IsDestroyed) == 0)
            return;

        // The second half of a double click must not wait around and answer the next dialog, nor press what the screen
        // uncovers in the game.
        PressTrail press;
        using (Runtime.Enter())
        {
            Input.Cancel();
            press = Input.LastPress;
        }

        Input.Follow(press);
    }
}
