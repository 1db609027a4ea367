namespace Kelm.Game.Staff;

/// <summary>The parts of one tab of the management screen.</summary>
public sealed record ManagementTab
{
    public required Toggle Toggle { get; init; }
    public required Image Icon { get; init; }
    public required ManagementSwipeController SwipeController { get; init; }

    /// <summary>The first planet on which the tab is of use.</summary>
    public int FirstPlanet { get; init; }

    /// <summary>The picture of that planet, shown on the tab until it is reached.</summary>
    public Node? LockMark { get; init; }

    /// <summary>Shown in place of the pages until then.</summary>
    public TabUnavailable? Unavailable { get; init; }

    public TutorialEventName? OpenedEvent { get; init; }
}
