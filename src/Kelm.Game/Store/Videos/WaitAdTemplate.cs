/*
 * Builds the popup shown while a video loads, and attaches WaitAdView, which does the polling and
 * takes over the window's close button.
 */
namespace Kelm.Game.Store;

public static class WaitAdTemplate
{
    public static Node Build()
    {
        var window = Windows.Popup(
            "video_wait_title",
            Kit.Picture("store/tv").Height(300),
            Kit.Row(Kit.Spinner(72), Kit.Text("video_wait", Fonts.Heading)).Height(80),
            Kit.Text("video_wait_hint", Fonts.Caption));
        return window.Root.With(new WaitAdView { CloseButton = window.Close });
    }
}
