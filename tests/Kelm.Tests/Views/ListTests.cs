/*
 * Covers the three ways the views show repeated rows: a keyed and sorted item list, a pool of
 * fixed size, and a virtual list that binds rows around the scroll position. The tests read the
 * node tree under Root, so they check the order of the rows as well as their content.
 */
using System.Collections.ObjectModel;

namespace Kelm.Tests.Views;

public sealed class ListTests : BareStage
{
    [Fact]
    public void TheItemListKeepsTheViewsOfEntriesThatStayAndSortsTheRestIn()
    {
        var list = new KelmItemList<string, Row>();
        var template = new Template("Row", () => new Node().With(new Row()));
        // Entries are the same when their first letters match, so the update turns b1 into b2 and
        // d1 into d2 in their old views, drops c1 and adds a2. The ordinal comparison then sorts
        // them, whatever order they arrive in.
        list.Setup(template, Root, (data, row) => row.Data = data, (a, b) => a[0] == b[0], string.CompareOrdinal);
        list.Fill(["d1", "b1", "c1"]);
        var kept = list.FindView("b");

        list.UpdateViews(["d2", "a2", "b2"]);
        Frames(1);
        Assert.Equal(["a2", "b2", "d2"], Root.GetAllInChildren<Row>().Select(row => row.Data));
        Assert.Same(kept, list.FindView("b"));
        Assert.True(list.Remove(kept!));
        Assert.Equal(["a2", "d2"], list.DataList);
    }

    [Fact]
    public void AFullPoolRefusesUntilANodeIsFreed()
    {
        var pool = new Object2DPull();
        pool.Setup(2, new Template("Text", () => new Node()), Root);
        var first = pool.UseAtPosition(default)!;
        pool.UseAtPosition(default);
        Assert.Null(pool.UseAtPosition(default));

        pool.Free(first);
        // Freeing a node twice must not put it into the pool twice: of the two requests that
        // follow, the first gets the node and the second gets null.
        pool.Free(first);
        Assert.Same(first, pool.UseAtPosition(new Vector2(5, 6)));
        Assert.Equal((true, new Vector2(5, 6)), (first.IsActive, first.Position));
        Assert.Null(pool.UseAtPosition(default));
    }

    [Fact]
    public void TheVirtualListBindsOnlyRowsNearTheViewAndPassesOverEntriesWithoutATemplate()
    {
        Entry[] entries = [.. Enumerable.Range(0, 20).Select(number => new Entry { Number = number })];
        ObservableCollection<object> source = ["no template", .. entries];
        var scroll = Kit.Group().Sized(400, 500).Attach(new ScrollView { Content = new Node().AlongTop(0) });
        var list = scroll.Add(scroll.Content).Node.Attach(new ListView
        {
            Scroll = scroll,
            TemplateMapping = [new(nameof(Entry), new Template("Row", NumberRow))],
        });
        Root.Add(list);
        list.DataSource = source;
        // Rows are 100 high in a view of 500, so five fit. The string at the head of the source
        // has no template and takes up no row.
        Assert.Equal("0 1 2 3 4", Shown());

        entries[1].Number = 99;
        // Number is a plain property that announces nothing, so the change is raised by hand for
        // the binding to read it.
        entries[1].OnPropertyChanged(nameof(Entry.Number));
        source.Remove(entries[0]);
        source.Remove(entries[10]);
        Frames(1);
        Assert.Equal("99 2 3 4 5", Shown());

        scroll.Offset = 1000;
        Frames(1);
        // With 0 and 10 removed, an offset of 1000 skips ten rows and the view holds 12 to 16; 9
        // and 11 are the two rows just above it.
        Assert.Equal("9 11 12 13 14 15 16", Shown());

        static Node NumberRow() => Kit.Label(Fonts.Body).Height(100).With(new TextBinding { PropertyName = "Number" }).Node;
        string Shown() => string.Join(' ', Root.GetAllInChildren<Label>().Select(label => label.Text));
    }

    private sealed class Row : Component, IListItemView<string>
    {
        public string Data { get; set; } = "";
    }

    private sealed class Entry : ViewModelBase
    {
        public int Number { get; set; }
    }
}
