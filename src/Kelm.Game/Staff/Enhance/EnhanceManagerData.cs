namespace Kelm.Game.Staff;

/// <summary>What a generator's tile hands to the enhance window.</summary>
public sealed class EnhanceManagerData
{
    public required GeneratorInfo Generator { get; init; }
    public required Sprite? NormalGeneratorSprite { get; init; }
    public required Sprite? EnhancedGeneratorSprite { get; init; }
    public required Sprite? ManagerSprite { get; init; }
    public required string GeneratorName { get; init; }
}
