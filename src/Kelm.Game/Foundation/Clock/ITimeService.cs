namespace Kelm.Game.Foundation;

/// <summary>The server's clock: the time of its last signed reply plus the frames since.</summary>
public interface ITimeService : IGameService
{
    bool IsValid { get; }
    double UnixTime { get; }
    int UnixTimeInt { get; }
    DateTime Now { get; }

    /// <summary>Why the last request failed, so that the player can be told; none after a success.</summary>
    ServerFault Fault { get; }

    void StartService();

    /// <summary>Asks the server once more, then runs the action whether or not it answered.</summary>
    void SendRequestWithAction(Action? action);
}
