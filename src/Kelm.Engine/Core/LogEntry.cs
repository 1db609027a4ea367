/*
 * Holds one log line, which prints its stack trace in place of the message when it has one.
 */
namespace Kelm.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    public override string ToString() => $"[{Level}] {(StackTrace.Length > 0 ? StackTrace : Message)}";
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
