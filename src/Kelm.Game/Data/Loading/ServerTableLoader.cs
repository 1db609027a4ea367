/*
 * Tracks the server-backed tables as bits in ready, the state that the routine, the network
 * callbacks and ResourceService share. Fetch waits for the live balance, then walks through
 * Requests: each step yields a wait that ends when its table's bit is set, by the server's answer
 * or by the shipped file read on failure. LoadAllFromFiles takes the file route for everything
 * without yielding. Contents go straight into the repositories of the given IResourceService, and
 * those from the server must first pass TableChecks. The generators' shipped rows must be in place
 * before either route starts.
 */
namespace Kelm.Game.Data;

/// <summary>
/// Fetches the server's tables one after another, and reads the shipped file of any that fails. Once the server has let one
/// request time out, the rest are read from their files at once, so that a server that hangs costs one time-out, not eleven.
/// </summary>
internal sealed class ServerTableLoader(IResourceService tables)
{
    private readonly TableChecks checks = new(tables);
    /// <summary>
    /// One bit for each table that is in, whatever its source. Bits are added and never cleared.
    /// </summary>
    private ServerTables ready;

    public bool IsComplete => ready == ServerTables.All;

    /// <summary>The server has let a request time out: nothing more is asked of it while loading.</summary>
    public bool IsServerSilent { get; set; }

    public void Mark(ServerTables table) => ready |= table;

    /// <summary>
    /// Marks before raising the event, so an exception from a listener leaves the table marked;
    /// Failed in Request relies on this order.
    /// </summary>
    public void Announce(ServerTables table, string name)
    {
        Mark(table);
        GameEvents.OnNetResourceLoaded(name);
    }

    public void LoadAllFromFiles()
    {
        foreach (var (_, fromFile) in Fallbacks())
            fromFile();
        // Generators and managers have no entry in Fallbacks, as ResourceService reads their files
        // before it calls this. Without the mark IsComplete would stay false.
        Mark(ServerTables.LiveBalance);
    }

    /// <summary>
    /// An iterator, so nothing is sent until the routine takes its first step.
    /// </summary>
    public IEnumerable<Wait> Fetch(IServerBalanceService liveBalance, INetService net)
    {
        liveBalance.GetBalanceFromServer();
        // No file is read for this step: the wait ends when generators and managers have both been
        // announced, or when EndLiveBalance marks them together.
        yield return Until(ServerTables.LiveBalance);

        foreach (var ask in Requests(net))
        {
            // Tested between requests only, so the table whose request timed out is read from its
            // file by its own failure callback, not by the code below.
            if (IsServerSilent)
                break;
            yield return ask();
        }

        // If the server falls silent during the mechanics request, planets, ship modules and
        // mechanics are already marked, and the other six of the nine fallbacks are left. Silence
        // during the live balance leaves all nine.
        var remaining = Fallbacks().Where(fallback => !Has(fallback.Table)).ToList();
        // When the loop has gone through all its steps nothing is left, so the warning appears
        // only after it was cut short.
        if (remaining.Count == 0)
            yield break;
        Log.Warning("the balance server did not answer in time, so the remaining tables are read from the shipped files");
        remaining.ForEach(fallback => fallback.FromFile());
    }

    public override string ToString() =>
        $"PLANETS => {Has(ServerTables.Planets)}\n" +
        $"SHIP MODULES => {Has(ServerTables.ShipModules)}\n" +
        $"MECHANICS => {Has(ServerTables.Mechanics)}\n" +
        $"SECRETARIES => {Has(ServerTables.Secretaries)}\n" +
        $"UNIT STRENGTH => {Has(ServerTables.UnitStrength)}\n" +
        $"BANK => {Has(ServerTables.Bank)}\n" +
        $"GENERATORS => {Has(ServerTables.Generators)}\n" +
        $"MANAGERS => {Has(ServerTables.Managers)}\n" +
        $"PLANET GENERATORS => {Has(ServerTables.PlanetGenerators)}\n" +
        $"PERSONAL IMPROVEMENTS => {Has(ServerTables.PersonalImprovements)}\n" +
        $"MANAGER IMPROVEMENTS => {Has(ServerTables.ManagerImprovements)}\n";

    // In the order in which the tables are asked for; each step waits for its table, from the server or its file.
    private IEnumerable<Func<Wait>> Requests(INetService net) =>
    [
        () =>
        {
            // Planets do not go through Request because they raise an event of their own and are
            // marked last. Checked runs inside the success callback, so an incomplete table ends
            // in the error callback below.
            net.GetBalance(planets => PlanetsFromServer(Checked(planets, checks.HasEveryFactor)), error =>
            {
                Log.Info(error.Colored(ConsoleTextColor.Red));
                PlanetsFromFile();
            });
            return Until(ServerTables.Planets);
        },
        () => Request<List<ShipModuleData>>(ServerTables.ShipModules, "space ship modules", net.GetBalanceShip,
            checks.HasEveryModule, tables.ShipModuleRepository.SetFromExternalDataSource, ShipModulesFromFile),
        () => Request<List<MechanicData>>(ServerTables.Mechanics, "mechanics", net.GetBalanceMechanic,
            TableChecks.HasEveryPlanet, tables.MechanicDataRepository.SetFromExternalDataSource, MechanicsFromFile),
        () => Request<List<SecretaryData>>(ServerTables.Secretaries, "secretaries", net.GetSecretaryBalance,
            TableChecks.HasEveryPlanet, tables.SecretaryDataRepository.SetFromExternalDataSource, SecretariesFromFile),
        () => Request<List<UnitStrengthData>>(ServerTables.UnitStrength, "transport strength", net.GetTransportStrength,
            checks.HasEveryVehicle, tables.UnitStrengthDataRepository.SetFromExternalSource, StrengthsFromFile),
        () => Request<List<BankLevelData>>(ServerTables.Bank, "bank", net.GetBank,
            TableChecks.HasLevels, tables.BankLevelRepository.SetFromExternalDataSource, BankFromFile),
        () => Request<List<GeneratorData>>(ServerTables.PlanetGenerators, "planet generators", net.GetPlanetsTransport,
            checks.HasEveryBusiness, rows => tables.Generators.Append(rows, GeneratorType.Planet), PlanetGeneratorsFromFile),
        () =>
        {
            // No request exists for this table, so the last step reads its file. If the loop stops
            // earlier, Fallbacks supplies it instead.
            PersonalImprovementsFromFile();
            return Request<ManagerImproveData>(
                ServerTables.ManagerImprovements, "manager improvements", net.GetManagerImprovements,
                TableChecks.HasBothTracks, tables.ManagerImprovements.SetFromExternalSource, ManagerImprovementsFromFile);
        },
    ];

    // Each table's shipped file, in the order in which the files are read in place of the server.
    private IEnumerable<(ServerTables Table, Action FromFile)> Fallbacks() =>
    [
        (ServerTables.Planets, PlanetsFromFile),
        (ServerTables.ShipModules, ShipModulesFromFile),
        (ServerTables.Mechanics, MechanicsFromFile),
        (ServerTables.Secretaries, SecretariesFromFile),
        (ServerTables.UnitStrength, StrengthsFromFile),
        (ServerTables.Bank, BankFromFile),
        (ServerTables.PlanetGenerators, PlanetGeneratorsFromFile),
        (ServerTables.PersonalImprovements, PersonalImprovementsFromFile),
        (ServerTables.ManagerImprovements, ManagerImprovementsFromFile),
    ];

    // The request takes the exception as its failure, so the shipped file is read.
    private static T Checked<T>(T contents, Predicate<T> isComplete) =>
        isComplete(contents) ? contents : throw new InvalidDataException("The server's table is incomplete.");

    /// <summary>
    /// A combined value needs all of its bits: with only Generators in, ready &amp; LiveBalance is
    /// 64 and not 192, so the answer is false.
    /// </summary>
    private bool Has(ServerTables table) => (ready & table) == table;

    /// <summary>
    /// The lambda reads ready anew at each check, so the wait also ends if a callback set the bit
    /// before the wait was created.
    /// </summary>
    private Wait Until(ServerTables table) => Wait.Until(() => Has(table));

    /// <summary>
    /// Sends one request and returns the wait for its table. The sender has to call Received or
    /// Failed in the end, as they set the bit that the wait looks for.
    /// </summary>
    private Wait Request<T>(
        ServerTables table, string name, Action<Action<T>, Action<string>> send,
        Predicate<T> isComplete, Action<T> store, Action fromFile)
    {
        send(Received, Failed);
        return Until(table);

        void Received(T contents)
        {
            // Checked throws before store is called, so an incomplete table never reaches the
            // repository. The bit is still clear then, and Failed reads the file.
            store(Checked(contents, isComplete));
            Announce(table, name);
        }

        // A listener that throws is reported as a failure too, when the table is already in.
        void Failed(string error)
        {
            // Matters most for planet generators, which are appended: reading the file after a
            // stored answer would add its rows to the server's.
            if (!Has(table))
                fromFile();
        }
    }

    /// <summary>
    /// The mark comes last, unlike in Announce. A listener that throws therefore leaves the bit
    /// clear, and the error callback loads the file without having to test it.
    /// </summary>
    private void PlanetsFromServer(List<PlanetServerData> planets)
    {
        tables.Planets.SetFromExternalDataSource(planets);
        GameEvents.OnPlanetsReceivedFromServer();
        GameEvents.OnNetResourceLoaded("planets");
        Mark(ServerTables.Planets);
    }

    /// <summary>
    /// Raises the planets event although the rows come from the file, so its listeners run on both
    /// routes; OnNetResourceLoaded is left out here.
    /// </summary>
    private void PlanetsFromFile()
    {
        tables.Planets.Load("Data/planets");
        Log.Info("planets setted fallback from file".Colored(ConsoleTextColor.Yellow));
        GameEvents.OnPlanetsReceivedFromServer();
        Mark(ServerTables.Planets);
    }

    private void ShipModulesFromFile()
    {
        tables.ShipModuleRepository.Load("Data/ship_modules");
        Loaded(ServerTables.ShipModules, "modules setted from fallback file".Colored(ConsoleTextColor.Yellow));
    }

    private void MechanicsFromFile()
    {
        tables.MechanicDataRepository.Load("Data/mechanics");
        var line = $"mechanics setted from local file => {tables.MechanicDataRepository.Count}";
        Loaded(ServerTables.Mechanics, line.Colored(ConsoleTextColor.Yellow));
    }

    private void SecretariesFromFile()
    {
        tables.SecretaryDataRepository.Load("Data/secretaries");
        var line = $"secretaries setted from local file, count => {tables.SecretaryDataRepository.Count}";
        Loaded(ServerTables.Secretaries, line.Colored(ConsoleTextColor.Yellow).Bold());
    }

    private void StrengthsFromFile()
    {
        tables.UnitStrengthDataRepository.Load("Data/strengths");
        var line = $"strengths setted from local file, count => {tables.UnitStrengthDataRepository.Count}";
        Loaded(ServerTables.UnitStrength, line.Colored(ConsoleTextColor.Yellow).Bold());
    }

    private void BankFromFile()
    {
        tables.BankLevelRepository.Load("Data/bank");
        Loaded(ServerTables.Bank, "bank setted from local file");
    }

    private void PlanetGeneratorsFromFile()
    {
        // Adds to the repository that already holds the rows of Data/generator, so this has to run
        // after they are loaded and only when the server's rows were not stored.
        tables.Generators.AppendFromFile("Data/planet_generator", GeneratorType.Planet);
        Loaded(ServerTables.PlanetGenerators, "planet generators setted from local file");
    }

    private void PersonalImprovementsFromFile()
    {
        tables.PersonalImprovements.Load("Data/personal_improvements");
        var line = "personal improvements setted from local file";
        Loaded(ServerTables.PersonalImprovements, line.BoldItalic().Colored(ConsoleTextColor.Navy));
    }

    private void ManagerImprovementsFromFile()
    {
        tables.ManagerImprovements.Load("Data/manager_improvements");
        var line = "manager improvements setted from local file";
        Loaded(ServerTables.ManagerImprovements, line.BoldItalic().Colored(ConsoleTextColor.Navy));
    }

    /// <summary>
    /// Ends the file route of the tables other than planets. It marks without raising
    /// OnNetResourceLoaded, and only after the load, so a file that throws leaves its bit clear.
    /// </summary>
    private void Loaded(ServerTables table, string logLine)
    {
        Log.Info(logLine);
        Mark(table);
    }
}
