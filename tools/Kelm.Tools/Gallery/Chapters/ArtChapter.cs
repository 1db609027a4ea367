/*
 * Takes one picture per world: a page with the world's backdrop and a two-column grid of tiles,
 * each a street with a vehicle rig over it. A page is destroyed after its shot, before the next
 * world's is added.
 */
namespace Kelm.Tools;

/// <summary>Each world's vehicles on their streets, caught in motion.</summary>
internal sealed class ArtChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = Gallery.NewGame();
        foreach (var world in WorldArt.Worlds)
        {
            var backdrop = new Image { Sprite = Resources.LoadSprite($"{world}/backdrop"), Fit = ImageFit.Cover };
            var page = Kit.Layer(world, Layers.OverScenes).Add(new Node("Backdrop").With(backdrop).Fill());
            for (var id = 0; id < KelmConst.VehicleCount; id++)
                page.Add(Tile(world, id));
            Stage.Add(page);
            gallery.Take(game, $"vehicles-{world}");
            page.Destroy();
        }
    }

    /// <summary>
    /// Integer division gives the row and the remainder the column: id 5 sits at x 260 and y 360 -
    /// 2 * 220 = -80.
    /// </summary>
    private static Node Tile(string world, int id)
    {
        var street = new Image { Sprite = Resources.LoadSprite($"{world}/street_{id}"), Fit = ImageFit.Tile };
        var vehicle = new Rig { Sprite = Resources.LoadSprite($"{world}/vehicle_{id}") };
        var tile = new Node("Street") { Position = new(id % 2 * 520 - 260, 360 - id / 2 * 220), Size = new(496, 190) };
        return tile.With(street).Add(new Node("Vehicle").With(vehicle).Fill());
    }
}
