/*
 * Builds the four kinds of staff figure from one recipe that differs in sprites, effect icon,
 * walking spots and behaviour class. Build assembles the body and registers three animation loops
 * under the StaffFigure trigger names, which StaffFigure.ShowPhase later sets through the Animator
 * on the same node. The behaviour mirrors the root, while the loops mirror only the person inside
 * it.
 */
namespace Kelm.Game.Staff;

/// <summary>The walking staff: a body, two legs and an arm, drawn facing right.</summary>
public static class FigureTemplate
{
    // Hired hands walk a little in front of the permanent staff, so that both can be seen.
    private const float BackLane = -84;
    private const float FrontLane = -112;

    public static Node Secretary() =>
        Build("secretary", "misc/report", new(-220, BackLane), 250, parts => new ConstSecretaryAnimObject(parts));

    public static Node Auditor() =>
        Build("auditor", "misc/report", new(-140, FrontLane), 170, parts => new SecretaryAnimObject(parts));

    public static Node Mechanic() =>
        Build("mechanic", "misc/wrench", new(-230, BackLane), 80, parts => new ConstMechanicAnimObject(parts));

    public static Node TempMechanic() =>
        Build("temp_mechanic", "misc/wrench", new(-150, FrontLane), 170, parts => new MechanicAnimObject(parts));

    /// <summary>
    /// The left spot carries the lane and right is only an x, so the walk stays level: an auditor
    /// goes between (-140, -112) and (170, -112).
    /// </summary>
    private static Node Build(string who, string effect, Vector2 left, float right, Func<FigureParts, StaffFigure> create)
    {
        var backLeg = Limb($"staff/{who}_leg", new(42, 176), new(56, 72), new(23, 12));
        var frontLeg = Limb($"staff/{who}_leg", new(68, 176), new(56, 72), new(23, 12));
        var arm = Limb($"staff/{who}_arm", new(50, 84), new(120, 120), new(18, 40));
        var person = Kit.Group(backLeg, frontLeg, Kit.Picture($"staff/{who}_body").Box(0, 0, 160, 200), arm).Fill();
        var shadow = Kit.Panel(new Shape(Palette.Shadow, Shape.Round)).Box(20, 236, 120, 20);
        var progress = Kit.Bar().Box(15, -28, 130, 30);
        var count = Kit.Label(Fonts.Tag).Box(0, -76, 160, 48);
        var root = Kit.Group(shadow, person, progress, count).Sized(160, 250);

        // The stay loops multiply by the root's own scale to cancel its mirroring. With the root
        // at -1, StayLeft gives the person 1, and the product -1 still faces left. Move uses 1 and
        // simply follows the root.
        var animator = new Animator()
            .Loop(StaffFigure.Move, 0.5f, t => Pose(1, stride: MathF.Sin(t * MathF.Tau), reach: 0))
            .Loop(StaffFigure.StayLeft, 0.6f, t => Pose(-root.Scale.X, stride: 0, reach: MathF.Sin(t * MathF.PI)))
            .Loop(StaffFigure.StayRight, 0.6f, t => Pose(root.Scale.X, stride: 0, reach: MathF.Sin(t * MathF.PI)));
        return root.With(animator, create(new FigureParts
        {
            LeftPosition = left,
            RightPosition = left with { X = right },
            Body = person.Attach(new CanvasGroup()),
            CountText = count,
            ProgressParent = progress.Node.Inactive(),
            ProgressFill = progress.Fill,
            EffectPrefab = new Template("WorkEffect", () => Kit.Icon(effect, 72).Node),
        }));

        // Stride runs from -1 to 1 and swings the legs in opposition, up to 26 degrees. The body
        // lifts on its absolute value, so it bobs twice in a cycle.
        void Pose(float facing, float stride, float reach)
        {
            person.Scale = new Vector2(facing, 1);
            person.Position = new Vector2(0, 6 * MathF.Abs(stride));
            backLeg.Rotation = 26 * stride;
            frontLeg.Rotation = -26 * stride;
            arm.Rotation = 6 * stride + 34 * reach;
        }
    }

    // Measured as on paper; the limb turns about its joint.
    private static Node Limb(string sprite, Vector2 corner, Vector2 size, Vector2 joint)
    {
        // The limb is placed by its joint, with y negated because paper coordinates grow
        // downwards. A back leg with corner (42, 176) and joint (23, 12) lands at (65, -188).
        var limb = Kit.Picture(sprite).Sized(size.X, size.Y)
            .CenteredAt(Anchor.TopLeft, corner.X + joint.X, -corner.Y - joint.Y).Node;
        // Pivots are fractions measured from the bottom, so a joint 12 down a height of 72 becomes
        // 1 - 12/72, about 0.83.
        limb.Pivot = new Vector2(joint.X / size.X, 1 - joint.Y / size.Y);
        return limb;
    }
}
