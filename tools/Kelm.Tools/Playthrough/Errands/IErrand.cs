namespace Kelm.Tools;

/// <summary>One kind of thing the player does. It may leave screens open: they are closed on the next turn.</summary>
internal interface IErrand
{
    /// <summary>False when there was nothing to do.</summary>
    bool Run();
}
