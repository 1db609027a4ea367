namespace Kelm.Game.Tutorial;

/// <summary>Something the player did, as the tutorial's steps hear of it.</summary>
public sealed record TutorialEventData(TutorialEventName EventName, object? UserData = null);
