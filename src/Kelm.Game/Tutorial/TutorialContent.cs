/*
 * Registers the builders of the tutorial's dialog, first-time and help views by view type, and
 * those of its finger and highlights by prefab path, for later creation by key.
 */
namespace Kelm.Game.Tutorial;

public sealed class TutorialContent : AreaContent
{
    public override void AddTemplates()
    {
        AddView(ViewType.TutorialDialogView, TutorialDialogTemplate.Build);
        AddView(ViewType.FirstTimeView, HelpTemplates.FirstTime);
        AddView(ViewType.HelpView, HelpTemplates.Help);
        Resources.AddTemplate("Prefabs/UI/TutorialFingerView", PointingTemplates.Finger);
        Resources.AddTemplate("Prefabs/Effects/HighlightArea", PointingTemplates.Highlight);
        Resources.AddTemplate("Prefabs/Effects/HighlightRegion", PointingTemplates.Region);
    }
}
