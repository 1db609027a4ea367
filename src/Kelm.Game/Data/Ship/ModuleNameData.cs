/*
 * Holds one module's name key and icon under its id.
 */
namespace Kelm.Game.Data;

public sealed class ModuleNameData
{
    public int id;

    /// <summary>A text key.</summary>
    public string name = "";
    public string icon = "";
}
