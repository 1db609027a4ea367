namespace Kelm.Engine;

/// <summary>A control. It has no look of its own: a skin follows <see cref="StateChanged"/>.</summary>
public abstract class Selectable : Component, IPointerHandler
{
    private bool interactable = true;
    private bool isLocked;
    private bool isHovered;
    private bool isPressed;
    private double changedAt = double.NegativeInfinity;

    public event Action? StateChanged;

    /// <summary>The picture that stands for the control, if it has one.</summary>
    public Image? Image { get; set; }

    /// <summary>The control's own state, as the code that owns it sets it.</summary>
    public bool Interactable
    {
        get => interactable;
        set => Set(ref interactable, value);
    }

    /// <summary>
    /// Held shut from outside, by a lock that its owner does not know of. It leaves <see cref="Interactable"/> alone, so
    /// the control comes back as its owner last set it when the lock is lifted.
    /// </summary>
    public bool IsLocked
    {
        get => isLocked;
        set => Set(ref isLocked, value);
    }

    /// <summary>Interactable and not locked: drawn as usable.</summary>
    public bool IsEnabled => interactable && !isLocked;

    /// <summary>Live and enabled, in no group that says otherwise.</summary>
    public bool IsPressable => IsLive && IsEnabled && CanvasGroup.AllowsInteraction(Node);

    /// <summary>It took another meaning while the player was busy, and takes no press until the hand rests.</summary>
    public bool IsAwaitingRest => !Input.HasRestedSince(changedAt);

    public ControlState State =>
        !IsEnabled ? ControlState.Disabled
        : isPressed && isHovered ? ControlState.Pressed
        : isHovered ? ControlState.Hovered
        : ControlState.Normal;

    void IPointerHandler.OnPointerEnter(PointerEvent pointer) => Set(ref isHovered, true);

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => Set(ref isHovered, false);

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Set(ref isPressed, true);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Set(ref isPressed, false);

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => Press();

    /// <summary>Acts as a click would: not at all unless <see cref="IsPressable"/>.</summary>
    public void Press()
    {
        if (IsPressable)
            OnPressed();
    }

    /// <summary>
    /// Tells that the control now does something else, so that a player still pressing it for what it did presses it for
    /// what it does only after a pause.
    /// </summary>
    public void ChangeMeaning() => changedAt = Time.UnscaledElapsed;

    protected abstract void OnPressed();

    protected override void OnDisable()
    {
        Set(ref isHovered, false);
        Set(ref isPressed, false);
    }

    protected void NotifyStateChanged() => StateChanged?.Invoke();

    private void Set(ref bool flag, bool value)
    {
        if (flag == value)
            return;

        flag = value;
        NotifyStateChanged();
    }
}

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
