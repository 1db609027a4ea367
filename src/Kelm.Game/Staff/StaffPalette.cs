namespace Kelm.Game.Staff;

/// <summary>Colours and marked-up scraps that the staff screens put into their texts.</summary>
internal static class StaffPalette
{
    public const string Figure = "#F9F7BC";
    public const string Suffix = "#fdee21";

    public static readonly string Times = "x".Colored("#FDEE21").Size(24);
    public static readonly string Two = "2".Colored(Figure).Size(36);

    public static readonly Color HireAllowed = Color.FromBytes(255, 238, 33);
    public static readonly Color HireRefused = Color.FromBytes(165, 161, 103);
}
