/*
 * Build assembles the rocket from the inside out: flame and exhaust go into the hull, the hull
 * into the node that moves, and the components onto both. It adds the rocket, its trails and the
 * aim guide to the world and returns the motor that drives them. Moves supplies the animations
 * that the motor triggers by flag, and Explosion is built later, when the motor starts.
 */
namespace Kelm.Game.Minigames;

public static class RocketTemplate
{
    public static PlayerMotor Build(LaneRunnerGameManager manager, Node world, Node camera, Node readySign)
    {
        var flame = Kit.Picture("misc/ship_flame").Sized(72, 100).At(Anchor.Top, 0, -136).Node;
        var exhaust = new Node("Exhaust").At(Anchor.Bottom, 0, -30).Attach(new Particles
        {
            PlayOnEnable = true,
            Rate = 40,
            Colors = [Palette.Gold, Palette.White, Tone.Cash.Face],
            Lifetime = (0.25f, 0.5f),
            Size = (10, 22),
            Speed = (450, 850),
            Angle = (254, 286),
        });
        var hull = Kit.Group(exhaust, flame, Kit.Picture("minigames/dart").Fill()).Sized(108, 148);
        var sounds = new AudioSource();
        // Starts in the left lane, so the first tap crosses to the right.
        var node = Kit.Group(RunnerTemplate.Art(hull)).Named(PlayerMotor.Tag).At(Anchor.Center, -PlayerMotor.LaneX);
        var motor = new PlayerMotor
        {
            Controller = new KinematicBody { Size = new Vector2(0.6f), Tag = PlayerMotor.Tag },
            Animator = Moves(hull, sounds, camera),
            Manager = manager,
            Cam = camera,
            PlayButtonUI = readySign,
            ExplosionPrefab = new Template("Explosion", () => Explosion(camera)),
            PlayerTrail = new Node("Trail").Attach(new Trail { Target = node, Width = 0.6f, Color = Tone.Cash.Face }),
        };
        // The look turns the hull and not the outer node, whose rotation FollowRotation resets to
        // zero during the run.
        hull.With(new RocketLook { Motor = motor, Flame = flame, Exhaust = exhaust });
        // The trails are siblings of the rocket, so switching its node off at the end doesn't
        // switch them off.
        world.Add(
            motor.PlayerTrail,
            new Node("TrailCore").With(new Trail { Target = node, Width = 0.5f, Seconds = 0.6f, Color = Palette.Paper }),
            new Node("Aim").With(new AimGuide { Motor = motor }),
            node.With(motor.Controller, motor.Animator, sounds, motor, new FollowRotation { Motor = motor }));
        return motor;
    }

    private static Animator Moves(Node hull, AudioSource sounds, Node camera)
    {
        var animator = new Animator();
        // The names must match the flags that PlayerMotor sets. A negative squash makes the hull
        // slim, 0.8 by 1.2 at the midpoint; the bounces' 0.4 flattens it to 1.4 by 0.6.
        Move("goRight", Kit.Clip("swish"), -0.2f, 0);
        Move("goLeft", Kit.Clip("swish"), -0.2f, 0);
        Move("BounceRight", Kit.Clip("jump"), 0.4f, 2.5f);
        Move("BounceLeft", Kit.Clip("jump"), 0.4f, -2.5f);
        return animator;

        void Move(string flag, AudioClip? clip, float squash, float jolt) => animator.Once(flag, 0.3f, t =>
        {
            hull.Scale = Vector2.One + new Vector2(squash, -squash) * MathF.Sin(t * MathF.PI);
            // Sound and jolt belong to the start of the move, so every later step stops here.
            // CameraMotor eases the added tilt away.
            if (t > 0)
                return;
            sounds.PlayOneShot(clip);
            camera.Rotation += jolt;
        });
    }

    private static Node Explosion(Node camera)
    {
        var flash = Kit.Icon("misc/glow", 700).Tinted(Palette.Gold);
        // Halfway through, the flash is at scale 0.875 and half transparent, and the shake is down
        // from 3 to 1.5. At t = 1 the shake is zero, which leaves the camera level.
        var blast = new Animator { DefaultState = "blast" }.Once("blast", 0.6f, t =>
        {
            flash.Node.Scale = new Vector2(0.55f + 0.65f * t);
            flash.Color = Palette.Gold.WithAlpha(1 - t);
            camera.Rotation = 3 * (1 - t) * MathF.Sin(t * 40);
        });
        var debris = new Particles
        {
            PlayOnEnable = true,
            Burst = 60,
            Colors = [Palette.Gold, Palette.White, Tone.Cash.Face, Tone.Alert.Face],
            Lifetime = (0.5f, 1),
            Size = (24, 84),
            Speed = (80, 800),
            EndScale = 0.1f,
        };
        // Sound and debris play on enable, so both wait until OnDeath activates the node.
        var bang = new AudioSource { Clip = Kit.Clip("crash"), PlayOnEnable = true };
        return RunnerTemplate.Art(flash, Kit.Group().With(debris)).With(blast, bang);
    }
}
