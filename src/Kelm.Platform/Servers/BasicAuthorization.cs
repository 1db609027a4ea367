/*
 * Builds the Basic authorization value that LocalServers compares with a request's header.
 */
using System.Text;

namespace Kelm.Platform;

public static class BasicAuthorization
{
    public const string HeaderName = "AUTHORIZATION";

    public static string Value(string login, string password) =>
        $"Basic {Convert.ToBase64String(Encoding.Latin1.GetBytes($"{login}:{password}"))}";
}
