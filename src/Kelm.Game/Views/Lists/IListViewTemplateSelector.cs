namespace Kelm.Game.Views;

public interface IListViewTemplateSelector
{
    /// <summary>Null leaves the entry out of the list.</summary>
    TypeTemplateMapping? SelectTemplateCore(IReadOnlyList<TypeTemplateMapping> availableTemplates, object dataItem);
}

public sealed record TypeTemplateMapping(string TypeName, Template Template);
