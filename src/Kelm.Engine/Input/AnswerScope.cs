namespace Kelm.Engine;

/// <summary>While it lasts, the code that runs answers the player. See <see cref="Input.Answering"/>.</summary>
public readonly struct AnswerScope : IDisposable
{
    private readonly InputState? state;

    internal AnswerScope(InputState? state)
    {
        this.state = state;
        if (state is not null)
            state.Answers++;
    }

    public void Dispose()
    {
        if (state is not null)
            state.Answers--;
    }
}
