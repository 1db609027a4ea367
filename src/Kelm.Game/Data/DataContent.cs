/*
 * Registers a template builder under each sprite container's path; building waits until the
 * builder is called.
 */
namespace Kelm.Game.Data;

public sealed class DataContent : AreaContent
{
    public override void AddTemplates()
    {
        foreach (var (container, path) in SpriteContainerTemplate.Paths)
            Resources.AddTemplate(path, () => SpriteContainerTemplate.Build(container));
    }
}
