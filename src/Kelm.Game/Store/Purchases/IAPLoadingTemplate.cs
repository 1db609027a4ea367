namespace Kelm.Game.Store;

public static class IAPLoadingTemplate
{
    public static Node Build()
    {
        var picture = Kit.Row(Kit.Icon("misc/shop", 200), Kit.Spinner(140)).Height(220);
        var window = Windows.Popup("store_waiting_title", picture, Kit.Body("store_waiting")).WithoutClose();
        return window.Root.With(new IAPLoadingView());
    }
}
