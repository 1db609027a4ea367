namespace Kelm.Game.MainScreen;

public sealed class MainScreenContent : AreaContent
{
    // PENDING(lead): the real views.
    public override void AddTemplates()
    {
        AddView(ViewType.StartView, () => new Node().With(new PendingView(ViewType.StartView)));
        AddView(ViewType.LoadingView, () => new Node().With(new PendingView(ViewType.LoadingView)));
        AddView(ViewType.MenuFooterView, () => new Node().With(new PendingView(ViewType.MenuFooterView)));
    }

    public override void Furnish(GameScene scene) => scene.Background.Add(Kit.Solid(Palette.Sky).Fill());

    private sealed class PendingView(ViewType type) : TypedView
    {
        public override ViewType Type => type;
        public override bool IsModal => false;

        public override void Setup(ViewData? data)
        {
            if (type == ViewType.StartView)
                Services.ExecuteWhen(() => ViewService.Remove(type), () => GameMode.IsGame);
        }
    }
}
