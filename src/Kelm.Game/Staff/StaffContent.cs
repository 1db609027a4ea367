namespace Kelm.Game.Staff;

public sealed class StaffContent : AreaContent
{
}
