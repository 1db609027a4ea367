/*
 * Base for list items whose property setters all go through Set, which stores the value and then
 * raises the change notice that a bound view listens for.
 */
using System.Runtime.CompilerServices;

namespace Kelm.Game.Console;

/// <summary>An item of the list demonstration.</summary>
public abstract class GenericItem : ViewModelBase
{
    public string Title { get; set => Set(out field, value); } = "";
    public object? Content { get; set => Set(out field, value); }
    public Sprite? ImageSprite { get; set => Set(out field, value); }
    public float ProgressValue { get; set => Set(out field, value); }
    public bool ContentVisibility { get; set => Set(out field, value); }

    public abstract void DoSomething();

    /// <summary>
    /// The compiler fills in the calling property's name. Storing comes first so that listeners
    /// read the new value; an equal value raises the notice too.
    /// </summary>
    private void Set<T>(out T slot, T value, [CallerMemberName] string name = "")
    {
        slot = value;
        OnPropertyChanged(name);
    }
}
