namespace Kelm.Game.Views;

/// <summary>Finds the two canvases and stacks the views on them.</summary>
internal sealed class ViewCanvases
{
    private readonly SceneReference<UICanvasPanel> ui = new();
    private readonly SceneReference<GameCanvas> game = new();

    public Node? Get(CanvasType type) => type == CanvasType.Game ? game.Find()?.Node : ui.Find()?.Node;

    /// <summary>Adds a new view and sorts by depth. The canvas's other children stay above all views.</summary>
    public void Place(Node root, CanvasType type, IEnumerable<BaseView> openViews)
    {
        if (Get(type) is not { } canvas)
        {
            Stage.Add(root);
            return;
        }

        canvas.Add(root);
        Sort(type, openViews);
    }

    public void Sort(CanvasType type, IEnumerable<BaseView> openViews)
    {
        if (Get(type) is { } canvas)
            SortByDepth(canvas, openViews.Where(view => view.CanvasType == type));
    }

    public void DrawGenerators(bool isDrawn) => Get(CanvasType.Game)?.Get<Canvas>()?.Enabled = isDrawn;

    private static void SortByDepth(Node canvas, IEnumerable<BaseView> openViews)
    {
        // Views that are animating out are no longer open, but must keep their place until they are gone.
        var views = canvas.Children.Select(child => child.Get<BaseView>()).OfType<BaseView>()
            .Union(openViews)
            .Union(canvas.GetAllInChildren<LegacyUIView>())
            .Where(view => !view.IsDestroyed)
            .OrderBy(view => view.SortDepth)
            .ToList();
        for (var i = 0; i < views.Count; i++)
            views[i].Node.SiblingIndex = i;
    }
}
