namespace Kelm.Game.Profile;

// PENDING(profile): the milestone ladder.
public static class LevelDb
{
    public static void Load() { }
}
