namespace Kelm.Driver;

/// <summary>Opens the staff screens as a generator's tile would.</summary>
public static class StaffShortcuts
{
    extension(GameDriver game)
    {
        public ManagementView OpenManagement(int id)
        {
            var view = game.Services.ViewService.Show(ViewType.ManagementView, new ViewData { UserData = id });
            game.Wait(0.3);
            return view.Require<ManagementView>();
        }

        public EnhanceManagerView OpenEnhance(int id)
        {
            var generator = game.Own(id);
            var offer = new EnhanceManagerData
            {
                Generator = generator,
                GeneratorName = generator.Data.Name,
                NormalGeneratorSprite = Resources.LoadSprite($"earth/vehicle_{id}"),
                EnhancedGeneratorSprite = Resources.LoadSprite($"earth/vehicle_{id}_enhanced"),
                ManagerSprite = Resources.LoadSprite($"earth/manager_{id}"),
            };
            var view = game.Services.ViewService.Show(ViewType.EnahnceManagerView, new ViewData { UserData = offer });
            game.Wait(0.3);
            return view.Require<EnhanceManagerView>();
        }
    }
}
