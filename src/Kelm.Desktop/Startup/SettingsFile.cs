/*
 * Turns the JSON file and the prefixed environment variables into one PlatformSettings, and turns
 * failures into a StartupException that tells the player what to mend. Read fetches the text and
 * returns plain defaults when there is neither text nor variable; otherwise Bind layers the two
 * sources and binds them. For broken JSON, or a value whose wrong kind can be traced to its
 * setting, the library's own message goes to the log and the player gets plainer words.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Kelm.Desktop;

/// <summary>The player's settings: settings.json in the data folder, under the KELM_ variables, all of them optional.</summary>
internal static class SettingsFile
{
    public const string Name = "settings.json";

    private const string VariablePrefix = "KELM_";
    private const string FileRemedy = "Correct it there, or delete it to play on the usual settings; then start the game again.";

    public static PlatformSettings Read(string folder, Action<LogEntry> log)
    {
        var file = Path.Combine(folder, Name);
        // Null means that there is no file to read, and Bind later chooses its sources and its
        // advice by it.
        var text = File.Exists(file) ? ReadText(file) : null;
        // Blank text is no valid JSON and would be refused by the parser, so it is treated like a
        // missing file.
        if (text is not null && string.IsNullOrWhiteSpace(text))
        {
            log(new LogEntry(LogLevel.Info, $"{Name} is empty => playing on the usual settings"));
            text = null;
        }

        // Most players have no settings, and then need not wait for the code that reads them.
        if (text is null && !Environment.GetEnvironmentVariables().Keys.Cast<string>().Any(IsSetting))
            return new PlatformSettings();
        return Bind(file, text, log);
    }

    private static string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (UnauthorizedAccessException)
        {
            throw new StartupException(
                $"the settings file {file} cannot be read: it belongs to another user or may not be read. {FileRemedy}");
        }
        catch (IOException problem)
        {
            throw new StartupException($"the settings file {file} cannot be read: {problem.Message.TrimEnd('.')}. {FileRemedy}");
        }
    }

    private static PlatformSettings Bind(string file, string? text, Action<LogEntry> log)
    {
        var settings = new PlatformSettings();
        var sources = new ConfigurationBuilder();
        if (text is not null)
            sources.AddJsonStream(new MemoryStream(Encoding.UTF8.GetBytes(text)));
        // Declared outside the try so that a handler can tell a failure while building, when it is
        // still null, from one while binding.
        IConfigurationRoot? read = null;
        try
        {
            // Added after the JSON, so a variable wins over the file: KELM_Developer=true
            // overrides "Developer": false. The prefix is cut off to get the name of the setting.
            read = sources.AddEnvironmentVariables(VariablePrefix).Build();
            read.Bind(settings);
            return settings;
        }
        catch (JsonException problem) when (problem is { LineNumber: { } line, BytePositionInLine: { } offset })
        {
            // The parser counts lines from zero, hence the added one. The text cannot be null
            // here, since only the file is parsed as JSON.
            throw Broken(file, log, problem, $"it stops making sense at line {line + 1}, column {Column(text!, (int)line, (int)offset)}");
        }
        catch (FormatException problem)
        {
            // The JSON source throws this for a file whose outermost value is not an object, such
            // as [1], and for a name that appears twice.
            throw Broken(file, log, problem, "it must hold its settings between { and }, each named once");
        }
        catch (InvalidOperationException problem) when (read is not null && WrongSetting.Find(read, VariablePrefix) is { } wrong)
        {
            // The binder names the kind by its type in the code; the player is told what to write.
            log(new LogEntry(LogLevel.Error, $"settings cannot be read => {problem.Message}"));
            throw new StartupException(Refusal(file, wrong));
        }
        catch (Exception problem) when (problem is InvalidDataException or InvalidOperationException or TargetInvocationException)
        {
            // Only the innermost error of a value out of range says what is at fault.
            var reason = problem is InvalidOperationException ? problem : problem.GetBaseException();
            // Without text only the variables were read, so the advice leaves the file out.
            var remedy = text is null
                ? "Correct the KELM_ variable of that name, and start the game again."
                : $"Correct {Name} there, or the KELM_ variable of that name, or delete the file to play on the usual settings; then start the game again.";
            throw new StartupException($"the settings of {Path.GetDirectoryName(file)} cannot be read. {reason.Message} {remedy}");
        }
    }

    /// <summary>
    /// A variable is named only when the wrong value came from one; otherwise the file is blamed.
    /// The advice follows the same split, because deleting the file would not help against a
    /// variable.
    /// </summary>
    private static string Refusal(string file, WrongSetting wrong) => wrong.Variable is { } variable
        ? $"the setting {wrong.Setting} holds \"{wrong.Value}\", from the variable {variable}, but it takes {wrong.Kind}. "
            + "Correct that variable, or remove it to play on the usual setting; then start the game again."
        : $"the setting {wrong.Setting} in {file} holds \"{wrong.Value}\", but it takes {wrong.Kind}. "
            + "Correct it there, or delete the file to play on the usual settings; then start the game again.";

    // The parser's words are for the log; the player is told where to look.
    private static StartupException Broken(string file, Action<LogEntry> log, Exception problem, string cause)
    {
        log(new LogEntry(LogLevel.Error, $"{Name} cannot be read => {problem.Message}"));
        return new StartupException($"the settings file {file} cannot be read: {cause}, as game.log beside it tells in more detail. {FileRemedy}");
    }

    // The parser counts bytes into the line, and a player counts characters.
    private static int Column(string text, int line, int offset)
    {
        // A line past the end of the text counts as empty, which gives column 1.
        var bytes = Encoding.UTF8.GetBytes(text.Split('\n').ElementAtOrDefault(line) ?? "");
        // In the line "é": x the x stands at byte offset 6, because é takes two bytes; those 6
        // bytes are 5 characters, so the column is 6. The smaller of the two numbers keeps the
        // count inside the line.
        return Encoding.UTF8.GetCharCount(bytes, 0, Math.Min(offset, bytes.Length)) + 1;
    }

    /// <summary>
    /// Case is ignored, so kelm_developer also counts as a setting and keeps Read from returning
    /// early.
    /// </summary>
    private static bool IsSetting(string variable) => variable.StartsWith(VariablePrefix, StringComparison.OrdinalIgnoreCase);
}
