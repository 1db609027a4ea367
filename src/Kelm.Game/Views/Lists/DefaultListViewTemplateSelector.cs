namespace Kelm.Game.Views;

/// <summary>Picks the template that is named after the entry's class.</summary>
public sealed class DefaultListViewTemplateSelector : IListViewTemplateSelector
{
    public TypeTemplateMapping? SelectTemplateCore(IReadOnlyList<TypeTemplateMapping> availableTemplates, object dataItem) =>
        availableTemplates.FirstOrDefault(mapping => mapping.TypeName == dataItem.GetType().Name);
}
