namespace Kelm.Game.Views;

/// <summary>A mute switch. While it exists, it overrules every other change of the mute state.</summary>
public sealed class MuteButton : GameBehaviour
{
    private bool isMuted;

    public required Sprite? MuteIcon { get; init; }
    public required Sprite? UnmuteIcon { get; init; }

    public bool IsOn
    {
        get => Sounds.IsMute;
        set => Sounds.SetMute(value);
    }

    public void Click() => IsOn = isMuted = !isMuted;

    protected override void OnStart()
    {
        isMuted = IsOn;
        Node.Require<Button>().Clicked += Click;
    }

    protected override void OnFixedUpdate()
    {
        IsOn = isMuted;
        Node.Require<Button>().Image?.Sprite = isMuted ? MuteIcon : UnmuteIcon;
    }
}
