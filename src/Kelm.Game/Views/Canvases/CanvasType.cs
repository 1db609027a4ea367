namespace Kelm.Game.Views;

/// <summary>UI holds the screens and popups, Game the generator list.</summary>
public enum CanvasType
{
    UI,
    Game,
}
