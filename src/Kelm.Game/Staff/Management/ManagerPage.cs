namespace Kelm.Game.Staff;

/// <summary>One manager's page in one tab of the management screen.</summary>
public abstract class ManagerPage : GameBehaviour
{
    public abstract void Setup(int managerId);
}
