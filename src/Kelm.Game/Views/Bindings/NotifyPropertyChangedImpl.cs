/*
 * Lets bindings follow an object whose setters report changes by property name. Changes made while
 * notifications are held back are dropped, not queued, so listeners learn of them only if they are
 * announced again afterwards.
 */
using System.ComponentModel;

namespace Kelm.Game.Views;

/// <summary>Announces property changes by name.</summary>
public class NotifyPropertyChangedImpl : INotifyPropertyChanged
{
    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>Holds all notifications back.</summary>
    public bool DisableINPC { get; set; }

    public virtual void OnPropertyChanged(string propertyName)
    {
        if (!DisableINPC)
            PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(propertyName));
    }

    /// <summary>Adds the handler only when nobody listens yet.</summary>
    public void ExternalAttachPropertyChanged(PropertyChangedEventHandler handler) => PropertyChanged ??= handler;

    /// <summary>
    /// Once the last handler is gone the event is null, and ExternalAttachPropertyChanged can add
    /// one again.
    /// </summary>
    public void ExternalDetachPropertyChanged(PropertyChangedEventHandler handler) => PropertyChanged -= handler;

    /// <summary>
    /// Notifications are on afterwards, even if the action throws or they were already off before.
    /// </summary>
    public void RunWithDisableINPC(Action action)
    {
        DisableINPC = true;
        try
        {
            action();
        }
        finally
        {
            DisableINPC = false;
        }
    }
}
