namespace Kelm.Game.Console;

/// <summary>The rich-text colours. In a tag the name is written in lower case.</summary>
public enum ConsoleTextColor
{
    Aqua,
    Black,
    Blue,
    Brown,
    Cyan,
    DarkBlue,
    Fuchsia,
    Green,
    Grey,
    LightBlue,
    Lime,
    Magenta,
    Maroon,
    Navy,
    Olive,
    Orange,
    Purple,
    Red,
    Silver,
    Teal,
    White,
    Yellow,
}
