/*
 * Copies the watched value into a property found by name on the target's runtime type. Nothing is
 * parsed: a string meant for a number property makes SetValue throw.
 */
namespace Kelm.Game.Views;

/// <summary>Writes the value into a named property of any component.</summary>
public class GeneralBinding : Binding
{
    public required Component TargetComponent { get; init; }
    public required string TargetProperty { get; init; }

    protected override void OnPropertyChanged(object? newValue)
    {
        var type = TargetComponent.GetType();
        var property = type.GetProperty(TargetProperty) ?? throw new MissingMemberException(type.Name, TargetProperty);
        property.SetValue(TargetComponent, newValue);
    }
}
