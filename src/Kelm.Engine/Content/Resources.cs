namespace Kelm.Engine;

public static class Resources
{
    /// <summary>The folder of shipped files, beside the program whatever the working folder is.</summary>
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");
}
