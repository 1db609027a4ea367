using System.Text;

namespace Kelm.Desktop;

/// <summary>
/// The system's own small window with a message, for what the player must see even where no terminal is open and the
/// game's window is not, or not yet. Without a display it shows nothing and returns at once.
/// </summary>
internal static unsafe class MessageWindow
{
    // On X11 the window is as wide as its longest line, so a long one runs off the screen. At the 9 pixels a character
    // of its font, this leaves room on a screen 1280 pixels wide, also at double scale.
    public const int LineWidth = 60;

    /// <summary>Shows a reason why the game cannot go on, and returns once the player has closed it.</summary>
    public static void Show(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, LineBreaker.Wrap(text, LineWidth), null);

    /// <summary>
    /// True when the player picks <paramref name="yes"/>; false for <paramref name="no"/>, which Enter, Escape and closing
    /// the question pick too; null when it could not be asked.
    /// </summary>
    public static bool? Ask(SDL_Window* over, string title, string text, string yes, string no)
    {
        const int No = 0, Yes = 1;
        var lines = LineBreaker.Wrap(text, LineWidth);
        fixed (byte* titleText = Terminated(title), message = Terminated(lines), yesText = Terminated(yes), noText = Terminated(no))
        {
            var buttons = stackalloc SDL_MessageBoxButtonData[]
            {
                new() { buttonID = Yes, text = yesText },
                new()
                {
                    buttonID = No,
                    text = noText,
                    flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
                        | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                },
            };
            var question = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
                window = over,
                title = titleText,
                message = message,
                numbuttons = 2,
                buttons = buttons,
            };
            int answer;
            return SDL_ShowMessageBox(&question, &answer) ? answer == Yes : null;
        }
    }

    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
