namespace Kelm.Game.Views;

/// <summary>Marks the canvas of the screens and popups.</summary>
public sealed class UICanvasPanel : Component;
