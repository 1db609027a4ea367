namespace Kelm.Game.Console;

/// <summary>One console word. Token 0 of a line is the word itself; its arguments follow.</summary>
public abstract class Command : GameElement
{
    public string[] Tokens { get; private set; } = [];
    public string Name => NameOf(Tokens);

    /// <summary>Token 1 as typed, or empty.</summary>
    protected string SubWord => GetParam<string>(1) ?? "";

    public static string[] Split(string line) => line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public static string NameOf(string[] tokens) => tokens.FirstOrDefault("").ToLowerInvariant();

    public void Run(string commandText, IConsoleService console)
    {
        Tokens = Split(commandText);
        Execute(commandText, console);
    }

    /// <summary>A missing or unreadable argument gives the default. So do NaN and infinity, which would ruin a save.</summary>
    public T? GetParam<T>(int index)
    {
        var token = Tokens.ElementAtOrDefault(index);
        object? value = default(T) switch
        {
            int => token.AsInt(),
            float => token.AsFloat() is var number && float.IsFinite(number) ? number : 0f,
            double => token.AsDouble() is var number && double.IsFinite(number) ? number : 0d,
            bool => token.AsBool(),
            _ => token,
        };
        return value is T typed ? typed : default;
    }

    protected virtual void Execute(string line, IConsoleService console) { }

    /// <summary>Reads token 2 as a generator id. The services would save a broken record for an unknown one.</summary>
    protected bool TryGetGeneratorId(IConsoleService console, out int generatorId)
    {
        generatorId = GetParam<int>(2);
        if (Services.ResourceService.Generators.GetGeneratorData(generatorId) is not null)
            return true;

        console.AddOutput($"unknown generator => {generatorId}", ConsoleTextColor.Red);
        return false;
    }
}
