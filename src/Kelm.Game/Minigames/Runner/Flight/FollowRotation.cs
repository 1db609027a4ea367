namespace Kelm.Game.Minigames;

/// <summary>Keeps its node upright once the run has begun.</summary>
public sealed class FollowRotation : Component
{
    public required PlayerMotor Motor { get; init; }

    protected override void OnUpdate()
    {
        if (!Motor.ButtonEnabled)
            Node.Rotation = 0;
    }
}
