/*
 * Keys the file's rows by their own id and stores them unconverted.
 */
namespace Kelm.Game.Data;

public sealed class ModuleNameRepository()
    : KeyedRepository<ModuleNameData, ModuleNameData>(row => row, module => module.id), IModuleNameRepository
{
    public ModuleNameData? GetModuleNameData(int moduleId) => Find(moduleId);
}
