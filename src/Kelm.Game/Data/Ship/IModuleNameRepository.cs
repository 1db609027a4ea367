/*
 * Finds a module's name row by module id, or gives null.
 */
namespace Kelm.Game.Data;

public interface IModuleNameRepository : IRepository
{
    ModuleNameData? GetModuleNameData(int moduleId);
}
