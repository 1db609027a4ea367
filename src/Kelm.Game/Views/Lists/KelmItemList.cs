/*
 * Holds entries paired with their instantiated views, in a list whose order is the display order.
 * Setup comes first, since nothing is added without a template and a living layout. Fill then
 * rebuilds everything, while UpdateViews matches entries through isEqualData and reuses the views
 * it finds. Removals go through Drop and additions through Add, so the list and the nodes change
 * together.
 */
namespace Kelm.Game.Views;

/// <summary>Keeps a list of item views in step with a list of entries.</summary>
public sealed class KelmItemList<T, TView> where TView : Component, IListItemView<T>
{
    private readonly List<ListItem> views = [];
    private Template? template;
    private Node? layout;
    private Action<T, TView>? initFunc;
    private Func<T, T, bool> isEqualData = EqualityComparer<T>.Default.Equals;
    private Func<T, T, int>? compareFunc;
    private ICoroutineContext? context;

    public int Count => views.Count;

    /// <summary>The entries in display order.</summary>
    public List<T> DataList => [.. views.Select(item => item.Data)];

    /// <summary>Gives every new item the scale <see cref="CorrectedScaleValue"/>.</summary>
    public bool IsCorrectScale { get; set; }

    public Vector2 CorrectedScaleValue { get; set; } = Vector2.One;

    public void Setup(
        Template? template, Node layout, Action<T, TView>? initFunc, Func<T, T, bool> isEqualData,
        Func<T, T, int>? compareFunc = null, ICoroutineContext? context = null)
    {
        this.template = template;
        this.layout = layout;
        this.initFunc = initFunc;
        this.isEqualData = isEqualData;
        this.compareFunc = compareFunc;
        this.context = context;
    }

    /// <summary>Replaces all items, in the order given.</summary>
    public void Fill(IReadOnlyList<T>? dataList, float delayBetweenItems = 0)
    {
        // Null leaves the current items in place; an empty list removes them.
        if (dataList is null)
            return;
        Clear();
        if (delayBetweenItems != 0 && context is not null)
        {
            // The coroutine reads the entries over many frames, so it gets a copy that the
            // caller's later changes cannot reach.
            context.RunCoroutine(FillSlowly([.. dataList], delayBetweenItems));
            return;
        }

        foreach (var data in dataList)
            Add(data);
    }

    /// <summary>Updates, adds and deletes items to match the entries, then sorts them if there is an order.</summary>
    public void UpdateViews(IReadOnlyList<T> dataList)
    {
        // ToList ends the search before Drop changes views, which must not change while it is
        // being enumerated.
        foreach (var item in views.Where(item => !dataList.Any(data => isEqualData(data, item.Data))).ToList())
            Drop(item);
        foreach (var data in dataList)
        {
            // An entry equal to an earlier one finds that one's item, so duplicates share a single
            // view, which ends up with the last of them.
            if (Find(data) is { } item)
            {
                item.Data = data;
                initFunc?.Invoke(data, item.View);
            }
            else
            {
                Add(data);
            }
        }

        // Without a comparison, kept items stay where they were and new ones follow at the end,
        // whatever the order of dataList.
        if (compareFunc is not null)
            Sort(compareFunc);
    }

    public bool Remove(TView view)
    {
        if (Find(view.Data) is not { } item)
            return false;
        // Read before Drop, which destroys the node. A view already destroyed elsewhere still
        // leaves the list, but the result is false.
        var existed = !item.View.IsDestroyed;
        Drop(item);
        return existed;
    }

    public void Clear()
    {
        while (views.Count > 0)
            Drop(views[^1]);
    }

    public TView? FindView(T data) => Find(data)?.View;

    private ListItem? Find(T data) => views.Find(item => isEqualData(data, item.Data));

    private void Add(T data)
    {
        // A slow fill runs on the container, and may outlive the screen that asked for it.
        if (template is null || layout is null || layout.IsDestroyed)
            return;
        var node = template.Instantiate(layout);
        if (IsCorrectScale)
            node.Scale = CorrectedScaleValue;
        var view = node.Get<TView>() ?? throw new InvalidOperationException($"{node.Name} has no {typeof(TView).Name}");
        initFunc?.Invoke(data, view);
        views.Add(new ListItem(view) { Data = data });
    }

    private void Drop(ListItem item)
    {
        views.Remove(item);
        item.View.Node.Destroy();
    }

    private void Sort(Func<T, T, int> compare)
    {
        // OrderBy is stable, so ties keep their present order. ToList makes a separate list, which
        // stays intact while views is overwritten below.
        var sorted = views.OrderBy(item => item.Data, Comparer<T>.Create(compare.Invoke)).ToList();
        for (var i = 0; i < sorted.Count; i++)
        {
            views[i] = sorted[i];
            sorted[i].View.Node.SiblingIndex = i;
        }
    }

    private IEnumerable<Wait> FillSlowly(List<T> dataList, float delay)
    {
        foreach (var data in dataList)
        {
            // The first entry appears without a wait, as the delay follows each one.
            Add(data);
            yield return Wait.Seconds(delay);
        }
    }

    private sealed class ListItem(TView view)
    {
        public TView View { get; } = view;
        public required T Data { get; set; }
    }
}
