namespace Kelm.Game.Store;

/// <summary>A video request, kept by the waiting popup until a video has loaded.</summary>
public sealed record WaitAdData(string ContentType, Action? Action);
