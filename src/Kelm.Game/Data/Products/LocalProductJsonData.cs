/*
 * One local product row, keyed by id in LocalProductDataRepository.
 */
namespace Kelm.Game.Data;

public sealed class LocalProductJsonData
{
    public int id;
    public string name = "";
    public SpritePathData icon = new();
}
