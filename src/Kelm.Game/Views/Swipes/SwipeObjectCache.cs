/*
 * Reuses pages: PushObject switches a page off and parks it, and PopObject returns the one parked
 * last or instantiates another.
 */
namespace Kelm.Game.Views;

/// <summary>Parks a carousel's spare pages out of sight.</summary>
public sealed class SwipeObjectCache(Node parent, Template template)
{
    static readonly Vector2 parkingPlace = new(40000, 0);

    readonly Stack<Node> cache = [];

    public Node PopObject()
    {
        if (!cache.TryPop(out var page)) return template.Instantiate(parent);
        // The page is still at the parking place, so the caller has to position it.
        page.SetActive(true);
        return page;
    }

    public void PushObject(Node page)
    {
        page.SetActive(false);
        page.Position = parkingPlace;
        cache.Push(page);
    }

    public void Clear()
    {
        while (cache.TryPop(out var page)) page.Destroy();
    }
}
