namespace Kelm.Game.Economy;

/// <summary>Something that befalls the company out of the blue, and the panel that tells of it.</summary>
public abstract class LocalEvent : GameBehaviour
{
    public required EventView EventView { get; init; }
    public double DurationInSeconds { get; init; } = 18000;
    public bool IsPositive { get; init; }

    public virtual void EventEnter()
    {
    }

    public virtual void EventStay()
    {
    }

    public virtual void EventExit()
    {
    }

    /// <summary>Shows the panel once the start view and every other window have gone.</summary>
    protected IEnumerable<Wait> Announce()
    {
        yield return Wait.Until(() => ViewService.IsClearForPopup && Stage.FindNode("AutoCloseBg") is null);
        EventView.Show(this);
    }
}
