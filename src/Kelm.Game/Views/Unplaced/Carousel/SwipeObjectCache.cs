/*
 * Reuses the page parked last and builds a new one from the template only when none is parked. A
 * pushed page belongs to the cache until popped.
 */
namespace Kelm.Game.Views;

/// <summary>Parks a carousel's spare pages out of sight.</summary>
public sealed class SwipeObjectCache(Node parent, Template template)
{
    private static readonly Vector2 ParkingPlace = new(40000, 0);

    private readonly Stack<Node> cache = [];

    public Node PopObject()
    {
        if (!cache.TryPop(out var page))
            return template.Instantiate(parent);
        // The page still stands at the parking place here, so the caller has to position it.
        page.SetActive(true);
        return page;
    }

    public void PushObject(Node page)
    {
        page.SetActive(false);
        page.Position = ParkingPlace;
        cache.Push(page);
    }

    public void Clear()
    {
        while (cache.TryPop(out var page))
            page.Destroy();
    }
}
