/*
 * Registers the build methods of the staff screens under the scene, view type or resource path by
 * which each is requested, so the keys must match their callers.
 */
namespace Kelm.Game.Staff;

public sealed class StaffContent : AreaContent
{
    public override IEnumerable<SceneDefinition> Scenes => [new(SceneIndex.Kickback, "ManagerSlot", KickbackTemplate.Build)];

    public override void AddTemplates()
    {
        AddView(ViewType.ManagementView, ManagementTemplate.Build);
        AddView(ViewType.EnahnceManagerView, EnhanceTemplate.Build);
        AddView(ViewType.ManagersView, ManagersTemplate.Build);
        Resources.AddTemplate("Prefabs/Effects/buy_er", OfficeTemplate.BuildLevelEffect);
    }
}
