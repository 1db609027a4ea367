namespace Kelm.Game.Staff;

/// <summary>Scales the working speed of one kind of staff, per generator.</summary>
public interface ISpeedModifier
{
    int GetSpeedMult(int generatorId);
}
