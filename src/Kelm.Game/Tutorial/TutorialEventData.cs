namespace Kelm.Game.Tutorial;

/// <summary>Something the player did, as the tutorial's steps hear of it.</summary>
public sealed record TutorialEventData(TutorialEventName EventName, object? UserData = null)
{
    public bool Is(TutorialEventName name) => EventName == name;

    public bool Is(TutorialEventName name, object userData) => Is(name) && userData.Equals(UserData);

    public bool IsOpening(ViewType view) => Is(TutorialEventName.ViewOpened, view);

    /// <summary>The units of that generator, if this event says that their number has changed.</summary>
    public TransportUnitInfo? ChangedUnitsOf(int generatorId) =>
        Is(TutorialEventName.UnitCountChanged) && UserData is TransportUnitInfo units && units.GeneratorId == generatorId
            ? units
            : null;
}
