namespace Kelm.Game.Tutorial;

// PENDING(views): the step base.
public abstract class TutorialState
{
    public abstract TutorialStateName Name { get; }
    public bool IsCompleted { get; protected set; }
    public bool IsActive { get; protected set; }
    public int Stage { get; protected set; }
}
