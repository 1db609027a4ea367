/*
 * Enabling the node switches Items on in list order, unless IsAutoActivate is false and a caller
 * must start it through ActivateItems; disabling switches them all off, ready for the next
 * staggered pass.
 */
namespace Kelm.Game.Views;

/// <summary>Activates nodes one by one, to spread their cost over several frames.</summary>
public sealed class AsyncLoader : GameBehaviour
{
    public required IReadOnlyList<Node> Items { get; init; }
    public float Delay { get; init; } = 0.05f;
    public bool IsAutoActivate { get; init; } = true;

    public void ActivateItems(Action? callback = null) => StartRoutine(Activate(callback));

    protected override void OnEnable()
    {
        if (IsAutoActivate)
            ActivateItems();
    }

    protected override void OnDisable()
    {
        foreach (var item in Items)
            item.SetActive(false);
    }

    private IEnumerable<Wait> Activate(Action? callback)
    {
        yield return Wait.EndOfFrame;
        foreach (var item in Items)
        {
            item.SetActive(true);
            yield return Wait.Seconds(Delay);
        }

        // Runs one Delay after the last item, so ten items at 0.05 take about half a second; an
        // empty list gets here right after the frame's end.
        callback?.Invoke();
    }
}
