namespace Kelm.Game.Data;

public sealed class DataContent : AreaContent
{
}
