/*
 * Lays the planet icons out in slots counted from the current planet. Setup gives each icon its
 * index and puts it in the matching slot at once; Slide later shifts the icons by one, animating
 * those that stay in view. Each icon keeps its own CurrentIndex, and the limits in MoveRight and
 * MoveLeft read it from the last and first icon, so PlanetViews must be in planet order.
 */
namespace Kelm.Game.Economy;

/// <summary>The header's line of planets around the current one. For a developer the arrow keys slide it, to try the layout.</summary>
public sealed class PlanetHeaderLineView() : HeaderStrip(ViewType.PlanetsView), IPlanetHeaderLine
{
    private const int AnyPlanet = -1;
    private const float SlideSeconds = 0.2f;

    /// <summary>Where the planet left behind stands, whatever its slot says.</summary>
    public static Vector2 PreviousPlanetPosition => new(200, 0);

    public required IReadOnlyList<PlanetImagePositionSize> PlanetPositionSizes { get; init; }
    public required IReadOnlyList<PlanetHeaderMenuIconView> PlanetViews { get; init; }

    public int MinActiveIndex => 0;
    public int MaxActiveIndex => 4;
    /// <summary>
    /// Stops once the last planet stands at index 1, the current planet's slot, so the strip can't
    /// slide empty.
    /// </summary>
    public bool IsMoveRightAllowed => PlanetViews[^1].CurrentIndex > 1;

    public bool IsActiveIndex(int index) => index >= MinActiveIndex && index <= MaxActiveIndex;
    /// <summary>
    /// With planet 2 current, planet 1 gets index 0, planet 2 gets 1 and planet 5 gets 4; planet 0
    /// gets -1 and is hidden.
    /// </summary>
    public int GetIndexForPlanet(int planetId) => planetId - Planets.CurrentPlanet.Id + 1;

    public PlanetImagePositionSize? GetPlanetImagePositionSize(int planetId, int index)
    {
        var slot = PlanetPositionSizes.FirstOrDefault(each => each.Index == index);
        // The copy made by "with" keeps the slot's size and leaves the shared table as it was.
        return slot is not null && index == 0 && planetId != AnyPlanet ? slot with { Position = PreviousPlanetPosition } : slot;
    }

    public void Setup()
    {
        foreach (var icon in PlanetViews)
        {
            var index = GetIndexForPlanet(icon.PlanetId);
            if (IsActiveIndex(index) && GetPlanetImagePositionSize(icon.PlanetId, index) is null)
                Log.Error($"position size for planet => {icon.PlanetId} is NULL for index => {index}");
            icon.Setup(this);
            Place(icon, index);
        }
    }

    public void MoveRight()
    {
        if (IsMoveRightAllowed)
            Slide(-1);
    }

    public void MoveLeft()
    {
        if (PlanetViews[0].CurrentIndex < MaxActiveIndex)
            Slide(1);
    }

    public string GetInfoString() =>
        string.Concat(PlanetViews.Select(icon => $"planet => {icon.PlanetId} index => {icon.CurrentIndex}\n"));

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameEvents.PlanetStateChanged, (_, _, _) => Setup());
        Setup();
    }

    protected override void OnUpdate()
    {
        if (!PlatformServices.Current.Settings.Developer)
            return;
        if (Input.WasReleased(Key.Right))
            MoveRight();
        else if (Input.WasReleased(Key.Left))
            MoveLeft();
        else if (Input.WasReleased(Key.Space))
            Log.Info(GetInfoString().Colored(ConsoleTextColor.Orange).Bold());
    }

    /// <summary>
    /// Keeps the real index even far off screen, because Slide counts on from CurrentIndex to bring
    /// the icon back.
    /// </summary>
    private static PlanetImagePositionSize Parking(int index) => new(new Vector2(10000), new Vector2(100), index);

    private void Place(PlanetHeaderMenuIconView icon, int index)
    {
        var slot = GetPlanetImagePositionSize(icon.PlanetId, index);
        icon.SetPositionSize(slot ?? Parking(index));
        icon.Node.SetActive(slot is not null && IsActiveIndex(index));
    }

    private void Slide(int step)
    {
        foreach (var icon in PlanetViews)
        {
            var index = icon.CurrentIndex + step;
            // Only an icon already in view glides; one coming in from parking is placed directly,
            // or it would fly in from 10000.
            if (IsActiveIndex(icon.CurrentIndex) && GetPlanetImagePositionSize(icon.PlanetId, index) is { } slot)
                icon.MoveTo(slot, SlideSeconds);
            else
                Place(icon, index);
        }
    }
}
