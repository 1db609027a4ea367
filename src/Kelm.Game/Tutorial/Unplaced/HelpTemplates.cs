/*
 * Builds the node trees of the welcome popup and the help sheet, and attaches to each root the
 * view component that drives it. The buttons are created here and handed over through the view's
 * required properties, so the view itself only wires up their clicks.
 */
namespace Kelm.Game.Tutorial;

public static class HelpTemplates
{
    public static Node FirstTime()
    {
        var show = Buttons.Text("first_time_show", Tone.Confirm);
        var window = Windows.Popup(
            "first_time_title",
            Kit.Row(Kit.Portrait(Kit.Picture("misc/presenter"), 320), Kit.Body("first_time_text").Grow()).Height(340),
            show);
        // The popup's own close button doubles as the skip button, so closing and declining are
        // one action.
        return window.Root.With(new FirstTimeView { ShowTutorialButton = show, SkipButton = window.Close });
    }

    public static Node Help()
    {
        var window = Windows.Sheet(
            "help_title",
            Rule("earth/vehicle_0", "help_trips"),
            Rule("misc/upgrades", "help_buy"),
            Rule("earth/manager_0", "help_managers"),
            Rule("misc/investors", "help_investors"),
            Rule("misc/ship", "help_ship"));
        return window.Root.With(new HelpView { CloseButton = window.Close });
    }

    private static RowLayout Rule(string sprite, string key) =>
        Kit.ListRow(0, Kit.Thumbnail(Kit.Picture(sprite), 300), Kit.Body(key).Left().Grow()).Spaced(Kit.Margin).Grow();
}
