/*
 * Met when the owned generators reach MaxGeneratorCount; the progress text caps the count there.
 */
namespace Kelm.Game.Profile;

public sealed class MinimumGeneratorBadge : Badge
{
    public int MaxGeneratorCount { get; init; }

    public override string ObjectiveText => $"Businesses: {Math.Min(OwnedGenerators, MaxGeneratorCount)}/{MaxGeneratorCount}";

    public override bool Check() => OwnedGenerators >= MaxGeneratorCount;
}
