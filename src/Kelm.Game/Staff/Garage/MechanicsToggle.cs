namespace Kelm.Game.Staff;

/// <summary>The dot on the garage tab, shown while the generator has broken units.</summary>
public sealed class MechanicsToggle : GameBehaviour
{
    public required Node Alert { get; init; }
    public int GeneratorId { get; private set; } = -1;

    public void Setup(int generatorId)
    {
        GeneratorId = generatorId;
        Show(Services.TransportService.GetUnit(generatorId));
    }

    protected override void OnEnable() => Listen(GameEvents.GeneratorUnitsCountChanged, Show);

    private void Show(TransportUnitInfo units)
    {
        if (units.GeneratorId == GeneratorId)
            Alert.SetActive(units.BrokenedCount > 0);
    }
}
