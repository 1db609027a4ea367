namespace Kelm.Game.Console;

// Words that are accepted and have no effect.
public sealed class TimeCommand : Command;

public sealed class WriteCommand : Command;

public sealed class TransformCommand : Command;
