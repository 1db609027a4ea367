/*
 * Writes the count once at Setup and again on unit events for the same generator.
 */
namespace Kelm.Game.Staff;

/// <summary>Shows a generator's broken units, and nothing when there are none.</summary>
public sealed class CountOfBrokenUnitsText : GameBehaviour
{
    /// <summary>
    /// Null until Setup, so earlier events match no generator. Setup assigns it before calling
    /// Show, which compares against it.
    /// </summary>
    private int? managerId;

    public required Label CountText { get; init; }

    public void Setup(int id)
    {
        managerId = id;
        Show(id, Services.TransportService.GetUnitBrokenedCount(id));
    }

    protected override void OnEnable() =>
        Listen(GameEvents.GeneratorUnitsCountChanged, units => Show(units.GeneratorId, units.BrokenedCount));

    private void Show(int generatorId, int broken)
    {
        if (generatorId == managerId)
            CountText.Text = broken < 1 ? "" : broken.ToString();
    }
}
