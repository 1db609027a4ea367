namespace Kelm.Game.MainScreen;

/// <summary>Drives a tile's vehicle along its street while a round runs, and asks for a tap while none does.</summary>
public sealed class RollingVehicle : GameBehaviour
{
    private const float Acceleration = 3;

    private GeneratorInfo? generator;
    private float pace;

    public required int GeneratorId { get; init; }
    public required Rig Vehicle { get; init; }
    public required Sprite? EnhancedSprite { get; init; }
    public required Image Street { get; init; }
    public required Node TapHint { get; init; }

    /// <summary>Street widths a second; 0 for what stands still.</summary>
    public required float Speed { get; init; }

    protected override void OnEnable() => generator = GenerationService.GetGetenerator(GeneratorId);

    protected override void OnUpdate()
    {
        var isRunning = generator is { IsGenerationStarted: true } or { IsAutomatic: true };
        pace = Maths.MoveTowards(pace, isRunning ? 1 : 0, Acceleration * Time.Delta);
        Street.TileOffset = (Street.TileOffset + pace * Speed * Time.Delta) % 1;
        Vehicle.Playing = pace > 0;
        TapHint.SetActive(pace == 0);
        if (generator is { IsEnhanced: true })
            Vehicle.Sprite = EnhancedSprite;
    }
}
