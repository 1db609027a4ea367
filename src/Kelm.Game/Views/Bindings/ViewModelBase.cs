namespace Kelm.Game.Views;

/// <summary>Wraps a model for the bindings of a template.</summary>
public class ViewModelBase<T> : NotifyPropertyChangedImpl
{
    public ViewModelBase()
    {
    }

    public ViewModelBase(T model) => Model = model ?? throw new ArgumentNullException(nameof(model));

    /// <summary>Counts all view models in the order of their creation.</summary>
    public int ObjectId { get; } = ViewModelBase.NextId.Value++;

    public T? Model
    {
        get;
        set
        {
            field = value;
            OnPropertyChanged(nameof(Model));
        }
    }

    public object? Parent
    {
        get;
        set
        {
            field = value;
            OnPropertyChanged(nameof(Parent));
        }
    }
}

public class ViewModelBase : ViewModelBase<object>
{
    internal static readonly RunLocal<int> NextId = new(() => 0);

    public ViewModelBase()
    {
    }

    public ViewModelBase(object model)
        : base(model)
    {
    }
}
