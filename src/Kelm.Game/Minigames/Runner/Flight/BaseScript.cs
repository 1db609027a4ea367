namespace Kelm.Game.Minigames;

/// <summary>Rides below the screen and destroys what falls into it.</summary>
public sealed class BaseScript : Component
{
    public required PlayerMotor Motor { get; init; }

    protected override void OnCreate() => Node.Require<TriggerVolume>().Entered += body =>
    {
        if (body.Tag == PlayerMotor.Tag)
            Motor.OnDeath(isPlayFx: true);
        if (body.Tag == "red1")
            body.Node.Destroy();
    };
}
