namespace Kelm.Game.Views;

public interface IListViewTemplateSelector
{
    /// <summary>Null leaves the entry out of the list.</summary>
    TypeTemplateMapping? SelectTemplateCore(IReadOnlyList<TypeTemplateMapping> availableTemplates, object dataItem);
}

public sealed record TypeTemplateMapping(string TypeName, Template Template);

/// <summary>Picks the template that is named after the entry's class.</summary>
public sealed class DefaultListViewTemplateSelector : IListViewTemplateSelector
{
    public TypeTemplateMapping? SelectTemplateCore(IReadOnlyList<TypeTemplateMapping> availableTemplates, object dataItem) =>
        availableTemplates.FirstOrDefault(mapping => mapping.TypeName == dataItem.GetType().Name);
}
