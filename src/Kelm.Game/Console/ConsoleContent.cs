/*
 * Registers the debug window's template, and adds the wrench button that opens it only when the
 * platform settings have Developer set.
 */
namespace Kelm.Game.Console;

public sealed class ConsoleContent : AreaContent
{
    public override void AddTemplates() => AddView(ViewType.DebugView, DebugViewTemplate.Build);

    public override void Furnish(GameScene scene)
    {
        if (PlatformServices.Current.Settings.Developer)
            scene.Windows.Add(Buttons.Round(Tone.Neutral, "misc/wrench").At(Anchor.Left, Kit.Margin).With(new DebugViewButton()));
    }
}
