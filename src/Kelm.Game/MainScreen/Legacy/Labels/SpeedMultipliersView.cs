/*
 * Rewrites its own node's label on each fixed update with the time boost.
 */
namespace Kelm.Game.MainScreen;

public sealed class SpeedMultipliersView : GameBehaviour
{
    protected override void OnFixedUpdate() => Node.Require<Label>().Text = $"x{GenerationService.Generators.TimeBoosts.Value}";
}
