/*
 * Routes a tab's click to Proc, which switches contents and backgrounds and then raises
 * TabChanged. Starting selects tab 0 by the same path, so listeners already attached hear of it.
 */
namespace Kelm.Game.Views;

/// <summary>A strip of tabs: tab k shows content k and selected background k.</summary>
public sealed class TabHeader : Component
{
    public event Action<int>? TabChanged;

    public required Button[] Tabs { get; init; }
    public required Node[] TabContent { get; init; }
    public required Image[] SelectedBackgrounds { get; init; }

    public void Proc(int index)
    {
        foreach (var content in TabContent)
            content.SetActive(false);
        // An index without content leaves all contents hidden, but is still reported.
        TabContent.ElementAtOrDefault(index)?.SetActive(true);
        for (var i = 0; i < SelectedBackgrounds.Length; i++)
            SelectedBackgrounds[i].Node.SetActive(i == index);
        TabChanged?.Invoke(index);
    }

    protected override void OnStart()
    {
        // Each pass has its own index, so each handler keeps the number of its tab.
        foreach (var (index, tab) in Tabs.Index())
            tab.Clicked += () => Proc(index);
        Proc(0);
    }
}
