namespace Kelm.Game.Store;

public static class IAPLoadingTemplate
{
    public static Node Build() => Windows
        .Popup("store_waiting_title", Kit.Row(Kit.Icon("misc/shop", 200), StoreKit.Spinner(140)).Height(220), Kit.Body("store_waiting"))
        .WithoutClose().Root.With(new IAPLoadingView());
}
