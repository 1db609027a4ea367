namespace Kelm.Driver;

/// <summary>Opens the staff screens from a generator's tile, which is given its first unit if it has none.</summary>
public static class StaffShortcuts
{
    extension(GameDriver game)
    {
        public ManagementView OpenManagement(int id) => Open<ManagementView>(game, id, "Manager");

        public EnhanceManagerView OpenEnhance(int id) => Open<EnhanceManagerView>(game, id, "Enhance");
    }

    private static T Open<T>(GameDriver game, int id, string button)
        where T : TypedView
    {
        game.Own(id);
        game.Wait(0.6);
        game.Click(game.Nodes($"Slot{id}").Single().Find(button)!);
        game.Wait(0.5);
        return game.Find<T>();
    }
}
