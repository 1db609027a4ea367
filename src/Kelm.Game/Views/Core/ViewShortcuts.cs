namespace Kelm.Game.Views;

/// <summary>The ways of opening a view that many screens share.</summary>
public static class ViewShortcuts
{
    extension(IViewService views)
    {
        /// <summary>Opens the view above every open one, whatever its own depth.</summary>
        public void ShowOnTop(ViewType type, object? argument = null) => views.Show(type, OnTop(views, argument));

        /// <summary>Opens the view after a moment, above every one that is open now.</summary>
        public void ShowOnTopDelayed(ViewType type, object? argument = null, float delay = KelmUISettings.ViewShowDelay) =>
            views.ShowDelayed(type, delay, OnTop(views, argument));

        public void ShowShop(StoreItemSection section = StoreItemSection.CompanyCash, int? depth = null)
        {
            var shop = new UpgradeViewData { TabName = UpgradeTabName.Shop, StoreSection = section };
            views.Show(ViewType.UpgradesView, new ViewData { UserData = shop, ViewDepth = depth });
        }

        /// <summary>Tells the player that their coins fall short of the price.</summary>
        public void ShowCoinsRequired(int price, int? depth = null) =>
            views.Show(ViewType.CoinRequiredView, new ViewData { UserData = price, ViewDepth = depth });

        /// <summary>Builds the game scene anew, behind a fade.</summary>
        public void ReloadGame(Action? onLoaded = null) => Load(views, SceneIndex.Loading, LoadSceneMode.Single, onLoaded);

        /// <summary>Lays a scene over the game scene, behind a fade.</summary>
        public void AddScene(int buildIndex, Action? onLoaded) => Load(views, buildIndex, LoadSceneMode.Additive, onLoaded);
    }

    private static ViewData OnTop(IViewService views, object? argument) =>
        new() { UserData = argument, ViewDepth = views.NextViewDepth };

    private static void Load(IViewService views, int buildIndex, LoadSceneMode mode, Action? onLoaded)
    {
        var scene = new LoadSceneData { BuildIndex = buildIndex, Mode = mode, LoadAction = onLoaded };
        views.Show(ViewType.LoadingView, new ViewData { UserData = scene });
    }
}
