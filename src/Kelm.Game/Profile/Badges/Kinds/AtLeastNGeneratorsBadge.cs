/*
 * Met when every business is owned and the transport service confirms at least N units of each.
 */
namespace Kelm.Game.Profile;

public sealed class AtLeastNGeneratorsBadge : Badge
{
    public int N { get; init; }

    public override string ObjectiveText => $"Have at least {N} of each generator.";

    public override bool Check() =>
        OwnsEveryBusiness && Services.TransportService.IsCountOfUnitsForGeneratorsGreaterOrEqualThan(N);
}
