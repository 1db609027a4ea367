namespace Kelm.Game.Staff;

/// <summary>Marks the frame that holds a manager's portrait.</summary>
public sealed class ManagerIconContainer : Component;
