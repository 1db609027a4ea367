namespace Kelm.Game.Profile;

public sealed class ProfileContent : AreaContent
{
    public override void AddTemplates()
    {
        AddView(ViewType.ProfileView, ProfileTemplate.Build);
        AddView(ViewType.StatsView, StatsTemplate.Build);
        AddView(ViewType.BadgeInfoView, BadgeTemplates.InfoWindow);
        AddView(ViewType.SocialView, SocialTemplate.Build);
    }

    public override void Furnish(GameScene scene)
    {
        scene.AddSystem("Achievements", new LevelTracker(), new StoreAchievement());

        // These toasts stay until they are tapped, so they lie under the windows and not over them.
        var toasts = Kit.Layer("ProfileToasts", Layers.SceneWindows - 1);
        scene.Toasts.Add(toasts.Add(ToastTemplates.Milestone(), ToastTemplates.Badge()));
    }
}
