/*
 * Rewrites its own node's label on each update with the profit boost.
 */
namespace Kelm.Game.MainScreen;

public sealed class ProfitMultipliersView : GameBehaviour
{
    protected override void OnUpdate() => Node.Require<Label>().Text = $"x{GenerationService.Generators.ProfitBoosts.Value}";
}
