/*
 * Writes each message to the log book of the thread's current runtime, and throws where there is
 * none.
 */
namespace Kelm.Engine;

public static class Log
{
    public static void Info(string message) => Runtime.Current.Log.Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Runtime.Current.Log.Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Runtime.Current.Log.Write(new LogEntry(LogLevel.Error, message));

    /// <summary>
    /// The message holds only type and text; the full text, with stack and inner exceptions, goes
    /// into StackTrace.
    /// </summary>
    public static void Exception(Exception exception) =>
        Runtime.Current.Log.Write(
            new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));
}
