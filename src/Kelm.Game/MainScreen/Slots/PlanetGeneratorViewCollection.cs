/*
 * Decides which slots of the list are visible. Vehicle slots are activated at start, while the
 * slots of planet businesses are set on enabling and again on each arrival. Activating a slot
 * makes its PlanetGeneratorView read the generator's state afresh.
 */
namespace Kelm.Game.MainScreen;

/// <summary>Shows the slot of a planet's own business once the company has left that planet, and Titan's on Titan.</summary>
public sealed class PlanetGeneratorViewCollection : GameBehaviour
{
    public required IReadOnlyList<PlanetGeneratorView> NormalViews { get; init; }
    public required IReadOnlyList<PlanetGeneratorView> PlanetViews { get; init; }

    /// <summary>
    /// The inverse of PlanetId2GeneratorId: planet 0 has the id FirstPlanetGeneratorId, planet 1
    /// the next.
    /// </summary>
    public static int GeneratorId2PlanetId(int generatorId) => generatorId - KelmConst.FirstPlanetGeneratorId;

    public static int PlanetId2GeneratorId(int planetId) => planetId + KelmConst.FirstPlanetGeneratorId;

    protected override void OnEnable()
    {
        ShowPlanetSlots();
        ListenToArrivals(ShowPlanetSlots);
    }

    protected override void OnStart()
    {
        foreach (var slot in NormalViews)
            slot.Activate();
    }

    private void ShowPlanetSlots()
    {
        var current = WorldArt.CurrentPlanet;
        foreach (var slot in PlanetViews)
        {
            var planet = GeneratorId2PlanetId(slot.GeneratorId);
            // With current at 2, planets 0 and 1 show, and 2 itself shows only if it is Titan.
            slot.Node.SetActive(planet < current || (planet == current && current == KelmConst.TitanId));
        }
    }
}
