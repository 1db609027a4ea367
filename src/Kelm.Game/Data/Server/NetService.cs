/*
 * Fetches balance tables over HTTP and passes them to callbacks. Each table method pairs a
 * TableRequest with a BalanceReplies reader, and the private Get runs the request as a routine,
 * reads the data and reports the result. The static helpers build addresses, the login header and
 * the device query; ServerCheats uses some of them for its own requests. The login and server
 * address come from the current platform settings.
 */
using System.Text;
using System.Text.Json;

namespace Kelm.Game.Data;

/// <summary>The balance server's client. It keeps nothing: the caller decides what a table changes.</summary>
public sealed class NetService : GameBehaviour, INetService
{
    public static string AuthHeader => BasicAuthorization.Value(Settings.ServerLogin, Settings.ServerPassword);

    /// <summary>
    /// Looked up on each use, so addresses and logins follow the platform services that are current
    /// at that moment.
    /// </summary>
    private static PlatformSettings Settings => PlatformServices.Current.Settings;

    /// <summary>
    /// Adds its own question mark, so the address must come without a query.
    /// </summary>
    public static string FullUrl(string address) => $"{address}?defs={GetEncodeQuery()}";

    /// <summary>Names the device to the servers, which expect this exact spacing.</summary>
    public static string GetEncodeQuery()
    {
        // With two dollar signs, single braces are plain text and only the double ones insert a
        // value.
        var json = $$"""{ "device_id": "{{PlatformServices.Current.Device.UniqueId}}", "device_os" : "android"}""";
        // Cuts the Base64 padding from the end: 10 bytes encode to 16 characters, the last two of
        // them padding, which leaves 14.
        return Convert.ToBase64String(Encoding.ASCII.GetBytes(json)).Trim('=');
    }

    /// <summary>A request to the time or balance server that carries the login, ready to send.</summary>
    public static WebRequest AuthorizedGet(string url)
    {
        var request = WebRequest.Get(url);
        // The login must be on the request before the caller sends it.
        request.SetHeader(BasicAuthorization.HeaderName, AuthHeader);
        return request;
    }

    /// <summary>What the transport reports of a request to the balance server. A time-out also tells loading to ask it
    /// nothing more.</summary>
    public static ServerProblem? BalanceProblem(WebRequest request)
    {
        var problem = ServerProblem.OfTransport(request);
        // Only a time-out marks the server as silent; a refused login or an HTTP error shows that
        // it still answers. Without a GameServices instance there is nothing to mark, and the
        // problem is returned all the same.
        if (problem?.Fault == ServerFault.TimedOut)
            GameServices.InstanceOrNull?.ResourceService.SetBalanceServerSilent();
        return problem;
    }

    /// <summary>
    /// The paths start with a slash, so the server's trailing ones are cut to avoid a double slash.
    /// </summary>
    public static string BalanceAddress(string path) => Settings.BalanceServer.TrimEnd('/') + path;

    /// <summary>
    /// BalanceReplies uses this to give each status level its planet. Level 9 is still planet 2 and
    /// level 10 is planet 3; levels below 3 and above 27 fall to planet 0.
    /// </summary>
    public static int GetPlanetForStatus(int level) => level switch
    {
        >= 3 and <= 5 => 1,
        >= 6 and <= 9 => 2,
        >= 10 and <= 14 => 3,
        >= 15 and <= 20 => 4,
        >= 21 and <= 27 => 5,
        _ => 0,
    };

    public void Setup(object? data)
    {
    }

    /// <summary>
    /// The pattern of the table methods: a path and options in a TableRequest, a reader from
    /// BalanceReplies, and the caller's two callbacks.
    /// </summary>
    public void GetBalance(Action<List<PlanetServerData>>? onSuccess, Action<string>? onError) =>
        Get(new("/_dev/get_planets_balance", "operation not done") { IsQuiet = true, OnUnreadable = Log.Info },
            BalanceReplies.Planets, onSuccess, onError);

    public void GetBalanceShip(Action<List<ShipModuleData>>? onSuccess, Action<string>? onError) =>
        Get(new("/_dev/get_rocket_balance", "operation GetShipBalance not done") { IsQuiet = true },
            BalanceReplies.ShipModules, onSuccess, onError);

    public void GetBalanceMechanic(Action<List<MechanicData>>? onSuccess, Action<string>? onError) =>
        Get(new("/_dev/get_mech_balance", NotDone("GetBalanceMechanic")) { IsQuiet = true },
            BalanceReplies.Mechanics, onSuccess, onError);

    public void GetSecretaryBalance(Action<List<SecretaryData>>? onSuccess, Action<string>? onError) =>
        Get(new("/_dev/get_sec_balance", NotDone("GetSecretaryBalanceImpl")), BalanceReplies.Secretaries, onSuccess, onError);

    public void GetTransportStrength(Action<List<UnitStrengthData>>? onSuccess, Action<string>? onError) =>
        Get(new("/_dev/get_transport_sec_coeff", NotDone("GetTransportStrengthImpl"))
        {
            OnDecoded = payload => Log.Info(payload.Colored(ConsoleTextColor.Teal).Bold()),
        }, BalanceReplies.Strengths, onSuccess, onError);

    public void GetBank(Action<List<BankLevelData>>? onSuccess, Action<string>? onError) =>
        Get(new("/_dev/get_bank_balance", NotDone("GetBankImpl")), BalanceReplies.Bank, onSuccess, onError);

    /// <summary>
    /// The path is sent letter for letter, so a change of its spelling would ask for another
    /// address.
    /// </summary>
    public void GetPlanetsTransport(Action<List<GeneratorData>>? onSuccess, Action<string>? onError) =>
        Get(new("/_dev/get_plantes_transport", NotDone("GetPlanetsTransportImpl")),
            BalanceReplies.PlanetGenerators, onSuccess, onError);

    public void GetPersonalImprovements(Action<PersonalImprovementsData>? onSuccess, Action<string>? onError) =>
        Get(new("/_dev/get_personal_improvements", NotDone("GetPersonalImprovementsImpl")) { OnDecoded = Log.Info },
            BalanceReplies.PersonalImprovements,
            table =>
            {
                // The caller takes the table first, so the success line is not logged if its
                // callback throws.
                onSuccess?.Invoke(table);
                Log.Info("success loading personal improvements");
            },
            onError);

    public void GetManagerImprovements(Action<ManagerImproveData>? onSuccess, Action<string>? onError) =>
        Get(new("/_dev/get_managers_improvements", NotDone("GetManagerImprovementsImpl")) { OnDecoded = Log.Info },
            BalanceReplies.ManagerImprovements, onSuccess, onError);

    private static string NotDone(string operation) => $"operation {operation} is not done";

    /// <summary>
    /// Returns as soon as the routine is started. T is set by the reader, which keeps the table and
    /// the success callback of one type.
    /// </summary>
    private void Get<T>(TableRequest request, Func<JsonElement, T> read, Action<T>? onSuccess, Action<string>? onError) =>
        StartRoutine(request.Run(
            data =>
            {
                // The whole table is built before onSuccess runs, so a reply that fails halfway
                // never reaches the caller.
                var table = read(data);
                onSuccess?.Invoke(table);
            },
            error => onError?.Invoke(error)));
}
