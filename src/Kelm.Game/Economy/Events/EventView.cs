namespace Kelm.Game.Economy;

/// <summary>The panel of a local event. It stays up until the player closes it.</summary>
public abstract class EventView : GameBehaviour
{
    public IReadOnlyList<Button> CloseButtons { get; set; } = [];

    public virtual void Show(LocalEvent localEvent) => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    protected override void OnEnable()
    {
        foreach (var button in CloseButtons)
            button.OnClick(Hide);
    }
}

public sealed class StormEventView : EventView;

public sealed class IceEventView : EventView;

public sealed class NuclearEventView : EventView;
