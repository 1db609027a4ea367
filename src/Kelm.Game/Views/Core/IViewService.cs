namespace Kelm.Game.Views;

/// <summary>The one way to open and close screens and popups.</summary>
public interface IViewService : IGameService, ILegacyViewCounter
{
    KelmUIUtils Utils { get; }
    int ModalCount { get; }

    /// <summary>A depth above every open view.</summary>
    int NextViewDepth { get; }

    bool IsNoModalAndLegacyViews { get; }

    /// <summary>
    /// A window that takes presses lies over the main screen. One that came up by itself does not yet in its first moments,
    /// while presses pass through it to the screen, which stays as it was.
    /// </summary>
    bool IsScreenCovered { get; }

    /// <summary>A delayed show is waiting to open its view.</summary>
    bool IsShowPending { get; }

    /// <summary>The bare main screen, with no lesson or notice on it, no welcome due and no boost running.</summary>
    bool IsMainScreenClear { get; }

    /// <summary>
    /// The moment for an unasked popup: the main screen is clear, no lesson points at it, nothing passed by waits to come
    /// again, and the player's hand rests.
    /// </summary>
    bool IsClearForPopup { get; }

    /// <summary>Opens the view, or sets it up again when it is open, and makes it the one the back key closes.</summary>
    Node Show(ViewType viewType, ViewData? data = null);

    Node Show(string name, ViewData? data = null);

    /// <summary>
    /// Opens a view that comes by itself once <paramref name="whenShow"/> holds and the player's hand rests, even when a
    /// press brought it on its way, unless <paramref name="isGivenUp"/> comes to hold first. For its first moments the
    /// pointer and the back key pass such a view by; one that a press passes by to open another goes back to wait.
    /// </summary>
    void Show(ViewType viewType, Func<bool> whenShow, Action<Node>? onShowed = null, ViewData? data = null,
        Func<bool>? isGivenUp = null);

    /// <summary>Opens the view after the delay, and, unless the player asked for it, once their hand rests.</summary>
    void ShowDelayed(ViewType viewType, float delay, ViewData? data = null);

    /// <summary>The view counts as closed at once; a delay gives it time to animate out.</summary>
    bool Remove(ViewType viewType, float delay = 0);

    bool Remove(string name, float delay = 0);
    bool Exists(ViewType viewType);

    /// <summary>Whether a view that came by itself was passed by for the player's own window, and waits to come again.</summary>
    bool IsComingBack(ViewType viewType);

    bool Exists(string viewName);
    Node? GetCanvasTransform(CanvasType canvasType);
    ViewType GetCurrentViewType();
    T? FindView<T>(ViewType type) where T : TypedView;
}
