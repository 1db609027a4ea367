namespace Kelm.Game.Staff;

/// <summary>The lock that stands on a staff button in place of its offer until the manager is hired, saying why it is grey.</summary>
public static class HireFirstFace
{
    public static Node On(Node button)
    {
        var face = Kit.Column(Kit.Icon("misc/lock", 80), Kit.Text("staff_hire_first", Fonts.Tag)).Spaced(4).Aligned(Anchor.Center);
        button.Add(face.Fill(new Insets(8, 0, 8, 8)));
        return face.Node;
    }
}
