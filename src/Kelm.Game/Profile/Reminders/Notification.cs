/*
 * Carries one reminder, its delay counted from the moment of sending and its texts already
 * localized.
 */
namespace Kelm.Game.Profile;

public sealed record Notification(TimeSpan Delay, string Title, string Content)
{
    public override string ToString() =>
        $"Scheduled notification at {Delay.ToString().Colored(ConsoleTextColor.Yellow).Bold()}, \n"
        + $"Title => {Title} Content => {Content}";
}
