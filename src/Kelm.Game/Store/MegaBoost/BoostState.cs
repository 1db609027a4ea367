namespace Kelm.Game.Store;

public enum BoostState : byte
{
    FirstCharger = 0,
    ReadyToActivate = 1,
    Active = 2,
    Locked = 3,
}
