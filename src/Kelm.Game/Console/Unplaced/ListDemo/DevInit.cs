/*
 * Builds 200 left and 200 right items in alternation when the component starts, then hands the
 * finished list to the list view in one assignment.
 */
namespace Kelm.Game.Console;

/// <summary>Fills a list view with 400 items of two kinds.</summary>
public sealed class DevInit : Component
{
    public required ListView ListView { get; init; }

    protected override void OnStart()
    {
        // A missing key gives null, which ImageSprite accepts, so the items are still built.
        var (gold, silver) = (SpriteDB.SpriteRefs.GetValueOrDefault("gold"), SpriteDB.SpriteRefs.GetValueOrDefault("silver"));
        var items = new List<GenericItem>();
        for (var i = 0; i < 200; i++)
        {
            items.Add(new LeftItem { Title = $"Left Item {i}", Content = $"Cargo bound for stop {i}", ImageSprite = gold });
            items.Add(new RightItem { Title = $"Right Item {i}", Content = $"Passengers from stop {i}", ImageSprite = silver });
        }

        ListView.DataSource = items;
    }
}
