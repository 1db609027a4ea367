namespace Kelm.Game.MainScreen;

/// <summary>Swaps an image's Earth picture of a generator for that of the current planet.</summary>
public sealed class GeneratorPlanetIconView : GameBehaviour
{
    public required int GeneratorId { get; init; }

    protected override void OnEnable()
    {
        ShowIcon();
        ListenToArrivals(ShowIcon);
    }

    private void ShowIcon()
    {
        if (WorldArt.CurrentPlanet > 0 && WorldArt.Icon(GeneratorId) is { } icon)
            Node.Require<Image>().OverrideSprite = icon;
    }
}
