namespace Kelm.Game.Console;

/// <summary>Opens the next planet at once. It hides itself on its first frame, until something activates it again.</summary>
public sealed class NextPlanetButton : GameBehaviour
{
    public required Button Button { get; init; }

    protected override void OnEnable()
    {
        Listen(GameEvents.PlanetStateChanged, (_, _, _) => Button.SetInteractable(Planets.HasNextPlanet));
        Button.SetListener(OpenNextPlanet);
    }

    protected override void OnStart() => Node.SetActive(false);

    private void OpenNextPlanet()
    {
        if (Planets.HasNextPlanet)
        {
            Planets.ForceSetOpened(Planets.NextPlanetId);
            Sounds.PlayOneShot(SoundName.Click);
            return;
        }

        Log.Info("Unable to go at next planet...");
        Log.Info($"has next planet => {Planets.HasNextPlanet}, next planet id => {Planets.NextPlanetId}, " +
            $"current planet id => {Planets.CurrentPlanet.Id}");
    }
}
