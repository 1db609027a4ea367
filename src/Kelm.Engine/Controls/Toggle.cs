/*
 * Holds an on/off state that presses and code both change through Set, which returns early when
 * nothing changes. Turning one on switches off the lit member of its group, found in the Members
 * list that the Group setter keeps up to date.
 */
namespace Kelm.Engine;

public sealed class Toggle : Selectable
{
    private bool isOn;

    /// <summary>Raised only on a real change; in a group, the old toggle's "off" comes before the new one's "on".</summary>
    public event Action<bool>? Changed;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void RemoveAllListeners() => Changed = null;

    protected override void OnPressed()
    {
        // In a group, a press can't turn off the toggle that is on.
        if (!isOn || Group is null)
            IsOn = !isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;

        // Stored first, so that a listener to the old toggle's "off" already finds this one as the
        // group's Active.
        isOn = value;
        if (value)
            Group?.Members.Find(other => other != this && other.isOn)?.Set(false, notify);
        NotifyStateChanged();
        if (notify)
            Changed?.Invoke(value);
    }
}
