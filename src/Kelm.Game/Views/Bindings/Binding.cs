/*
 * Ties a component to one named property of a context object. SetContext subscribes to the context
 * and shows the current value at once; later, each change event with the matching name makes Show
 * read the property by reflection and pass it to the subclass. A context that announces nothing is
 * read only then, unless a subclass calls Show itself.
 */
using System.ComponentModel;
using Component = Kelm.Engine.Component;

namespace Kelm.Game.Views;

/// <summary>Shows one property of a view model, and follows its changes.</summary>
public abstract class Binding : Component
{
    public string PropertyName { get; init; } = "";

    protected object? Context { get; private set; }

    public void SetContext(object? context)
    {
        if (ReferenceEquals(context, Context))
            return;
        // Has to run before Context is replaced, because it unsubscribes from the object Context
        // still holds.
        StopListening();
        Context = context;
        if (context is INotifyPropertyChanged source)
            source.PropertyChanged += OnContextPropertyChanged;
        Show();
    }

    protected abstract void OnPropertyChanged(object? newValue);

    protected override void OnDestroy() => StopListening();

    protected void Show()
    {
        // With a null context the last shown value stays. An empty name suits a subclass that
        // needs only the context.
        if (Context is null || PropertyName.Length == 0)
            return;
        var type = Context.GetType();
        var property = type.GetProperty(PropertyName) ?? throw new MissingMemberException(type.Name, PropertyName);
        OnPropertyChanged(property.GetValue(Context));
    }

    private void StopListening()
    {
        if (Context is INotifyPropertyChanged source)
            source.PropertyChanged -= OnContextPropertyChanged;
    }

    private void OnContextPropertyChanged(object? sender, PropertyChangedEventArgs change)
    {
        if (change.PropertyName == PropertyName)
            Show();
    }
}
