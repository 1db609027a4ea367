namespace Kelm.Platform;

/// <summary>What the game hears of the stand-ins' screens, which lie over all of its own windows.</summary>
public interface IScreenLayer
{
    bool IsOpen { get; }

    /// <summary>
    /// A screen came up over the game, told in the game's runtime, as an answer to the press that asked for it if one did,
    /// so that the game passes by what came by itself there, as for a window of its own.
    /// </summary>
    event Action? Opened;
}
