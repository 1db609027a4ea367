namespace Kelm.Game.Views;

/// <summary>Marks the canvas of the generator list, which is not drawn under a modal view.</summary>
public sealed class GameCanvas : Component;
