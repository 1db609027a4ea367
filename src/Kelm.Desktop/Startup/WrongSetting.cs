using System.ComponentModel;
using System.Reflection;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Configuration.EnvironmentVariables;

namespace Kelm.Desktop;

/// <summary>
/// A setting whose value is not of the kind that it takes, such as "maybe" for one that is true or false, found where
/// the binder gives only the names of the types. <see cref="Variable"/> names the KELM_ variable that set it, or is null
/// for the settings file.
/// </summary>
internal sealed record WrongSetting(string Setting, string Value, string Kind, string? Variable)
{
    /// <summary>The first setting, in the order of the sources' keys, that the binder cannot convert; null when none.</summary>
    public static WrongSetting? Find(IConfigurationRoot settings, string variablePrefix)
    {
        foreach (var (path, value) in settings.AsEnumerable())
        {
            if (value is null || TypeAt(path) is not { } type || KindOf(type) is not { } kind || Converts(type, value))
                continue;

            // The last source that holds the key is the one in force.
            var source = settings.Providers.Last(provider => provider.TryGet(path, out _));
            var variable = source is EnvironmentVariablesConfigurationProvider ? VariableOf(variablePrefix, path) : null;
            return new WrongSetting(Property(path)!.Name, value, kind, variable);
        }
        return null;
    }

    /// <summary>The type of the setting at the path; null for an entry of a list or a table, which the binder skips.</summary>
    private static Type? TypeAt(string path) =>
        path.Contains(ConfigurationPath.KeyDelimiter) ? null : Property(path)?.PropertyType is { IsGenericType: false } type ? type : null;

    /// <summary>What the player may write, for each kind that a text can fail to be; null for text itself.</summary>
    private static string? KindOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => "true or false",
        TypeCode.Double or TypeCode.Single => "a number, such as 8 or 2.5",
        _ => null,
    };

    // The binder converts as these converters do.
    private static bool Converts(Type type, string value)
    {
        try
        {
            TypeDescriptor.GetConverter(type).ConvertFromInvariantString(value);
            return true;
        }
        catch (Exception problem) when (problem is FormatException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    private static PropertyInfo? Property(string setting) =>
        typeof(PlatformSettings).GetProperty(setting, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);

    // The variable as the player wrote it, whatever its case.
    private static string VariableOf(string prefix, string path)
    {
        var name = prefix + path.Replace(ConfigurationPath.KeyDelimiter, "__");
        return Environment.GetEnvironmentVariables().Keys.Cast<string>()
            .FirstOrDefault(variable => string.Equals(variable, name, StringComparison.OrdinalIgnoreCase)) ?? name;
    }
}
