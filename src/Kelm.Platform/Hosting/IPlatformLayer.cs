namespace Kelm.Platform;

/// <summary>The layer above the game on which the stand-ins show their screens.</summary>
public interface IPlatformLayer
{
    void Show(Func<IPlatformScreens, Node> screen);
}
