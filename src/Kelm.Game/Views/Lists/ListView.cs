/*
 * Shows a row for each entry of DataSource that the selector finds a template for, stacked from
 * the top of the scrolled content. Entries come and go through AddItems and RemoveItems, after
 * which ApplyLayout places the rows and calls RefreshVisibleBand. With Virtualize, that method
 * gives a Context only to rows near the view, and OnLateUpdate repeats it when the scroll offset
 * has changed.
 */
using System.Collections;
using System.Collections.Specialized;

namespace Kelm.Game.Views;

/// <summary>A scrolling list of view models in which only the rows in and near the view are active.</summary>
public sealed class ListView : Component
{
    private readonly List<ListViewItem> items = [];
    /// <summary>
    /// NaN equals nothing, so OnLateUpdate is sure to refresh if no layout has done so before.
    /// </summary>
    private float refreshedAt = float.NaN;

    public required ScrollView Scroll { get; init; }
    public required IReadOnlyList<TypeTemplateMapping> TemplateMapping { get; init; }
    public bool Virtualize { get; init; } = true;
    public IListViewTemplateSelector TemplateSelector { get; set; } = new DefaultListViewTemplateSelector();
    public IReadOnlyList<ListViewItem> Items => items;

    /// <summary>Setting it adds a row for each entry; the rows of an earlier source stay.</summary>
    public IEnumerable? DataSource
    {
        get;
        set
        {
            (field as INotifyCollectionChanged)?.CollectionChanged -= OnCollectionChanged;
            field = value;
            (field as INotifyCollectionChanged)?.CollectionChanged += OnCollectionChanged;
            AddItems(value);
            ApplyLayout();
        }
    }

    protected override void OnEnable()
    {
        Scroll.VerticalNormalizedPosition = 1;
        ApplyLayout();
    }

    protected override void OnLateUpdate()
    {
        if (Scroll.Offset != refreshedAt)
            RefreshVisibleBand();
    }

    protected override void OnDestroy() => (DataSource as INotifyCollectionChanged)?.CollectionChanged -= OnCollectionChanged;

    private void OnCollectionChanged(object? sender, NotifyCollectionChangedEventArgs change)
    {
        if (change.Action == NotifyCollectionChangedAction.Add)
            AddItems(change.NewItems);
        else if (change.Action == NotifyCollectionChangedAction.Remove)
            RemoveItems(change.OldItems);
        ApplyLayout();
    }

    private void AddItems(IEnumerable? entries)
    {
        foreach (var entry in entries?.OfType<object>() ?? [])
        {
            if (TemplateSelector.SelectTemplateCore(TemplateMapping, entry) is not { } mapping)
                continue;
            var row = mapping.Template.Instantiate(Scroll.Content);
            // A null Context switches the new row off until the visible band is worked out.
            // Without virtualization the row is bound once, here.
            items.Add(new ListViewItem(row, entry) { Context = Virtualize ? null : entry });
        }
    }

    private void RemoveItems(IEnumerable? entries)
    {
        foreach (var entry in entries?.OfType<object>() ?? [])
        {
            if (items.Find(item => item.Entry == entry) is not { } removed)
                continue;
            // Has to precede Destroy, because the setter ignores a destroyed node.
            removed.Context = null;
            removed.Item.Destroy();
            items.Remove(removed);
        }
    }

    private void ApplyLayout()
    {
        // Heights of 100, 80 and 100 give tops of 0, 100 and 180, and a content height of 280.
        float top = 0;
        foreach (var item in items)
        {
            item.Item.AlongTop(item.Height, top);
            top += item.Height;
        }

        Scroll.Content.Height(top);
        RefreshVisibleBand();
    }

    private void RefreshVisibleBand()
    {
        // Noted even without virtualization, or OnLateUpdate would keep calling this method.
        var scrolled = refreshedAt = Scroll.Offset;
        if (!Virtualize)
            return;
        var height = Node.Rect.Height;
        float top = 0;
        foreach (var item in items)
        {
            // In a view 600 high, scrolled to 1000, rows with a top between 700 and 1600 are
            // active. The half view above is for rows whose top has scrolled out while their lower
            // part may still show.
            item.Context = top > scrolled - height / 2 && top < scrolled + height ? item.Entry : null;
            top += item.Height;
        }
    }
}
