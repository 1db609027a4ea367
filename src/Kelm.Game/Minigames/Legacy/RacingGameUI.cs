namespace Kelm.Game.Minigames;

/// <summary>The car race's start screen. The race waits, switched off, until a car is chosen here.</summary>
public sealed class RacingGameUI : Component
{
    public required RacingGameController Controller { get; init; }

    /// <summary>Each toggle is named after the index of its car.</summary>
    public required ToggleGroup ToggleGroup { get; init; }

    public void StartGame()
    {
        if (ToggleGroup.Active is not { } chosen)
            return;

        RaceScreen.CarsChoosen = int.Parse(chosen.Node.Name);
        Controller.Enabled = true;
        Controller.StartGame();
        Node.SetActive(false);
    }

    public void Quit() => Controller.Exit();
}
