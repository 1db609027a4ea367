/*
 * Turns a page index into lines of text for ConsoleScreen, which asks again on each drawing pass
 * and so shows current values. Rows picks the service and hands it to a row builder; nothing is
 * cached here. The unit page is a lazy query, so its counts are read while the screen walks the
 * rows, whereas the status, bank and investor pages are complete arrays.
 */
namespace Kelm.Game.Console;

/// <summary>The rows of the console's stat pages, read from the services on every pass.</summary>
public sealed class StatPages : GameElement
{
    /// <summary>
    /// ConsoleScreen handles this index before it asks for rows, as the log is drawn from the
    /// output list.
    /// </summary>
    public const int Log = 0;
    public const int PlayerStatus = 1;
    public const int BankService = 2;
    public const int Units = 3;
    public const int Investors = 4;
    /// <summary>
    /// Index 5 has no page: Rows returns null for it, and only the command line is drawn.
    /// </summary>
    public const int SpecialOffer = 6;

    /// <summary>Null for the log and for an index without a page.</summary>
    public static IEnumerable<string>? Rows(int index) => index switch
    {
        PlayerStatus => StatusRows(Services.PlayerService, Services.ResourceService.PersonalImprovements),
        BankService => BankRows(Services.BankService),
        Units => GenerationSrv.GeneratorEnumarable.Select(UnitRow),
        Investors => InvestorRows(Services.InvestorService),
        SpecialOffer => [$"{Services.GetService<ISpecialOfferService>()}"],
        _ => null,
    };

    private static string[] StatusRows(IPlayerService player, IPersonalImprovementsRepository levels)
    {
        // Neighbours are plain arithmetic, not held within the minimum and maximum: at level 1 the
        // previous level is 0, and the repository is asked for its points all the same.
        var (previous, next) = (player.StatusLevel - 1, player.StatusLevel + 1);
        return
        [
            $"Min status => {levels.MinStatusLevel}",
            $"Max status => {levels.MaxStatusLevel}",
            $"Current status => {player.StatusLevel}, current points => {player.StatusPoints}",
            $"Prev level => {previous}, prev level points => {levels.GetPointsForStatusLevel(previous)}",
            $"Next level => {next}, next level points => {levels.GetPointsForStatusLevel(next)}",
            $"progress level => {levels.GetStatusLevelProgress(player.StatusPoints)}",
        ];
    }

    private static string[] BankRows(IBankService bank) =>
    [
        $"Current Bank Level => {bank.CurrentBankLevel}",
        $"Profit timer => {bank.ProfitTimer}",
        $"Time from last collect => {bank.TimerFromLastCollect}",
        $"Accumulated coins count => {bank.CoinsAccumulatedCount}",
    ];

    private static string UnitRow(GeneratorInfo generator)
    {
        var (units, id) = (Services.TransportService, generator.GeneratorId);
        // A generator without a name gets an empty text, so its row still appears with id and
        // counts.
        var name = Services.ViewService.Utils.ApplyGeneratorName(null, generator).Match(() => "", text => text);
        var broken = $"{units.GetUnitBrokenedCount(id)}".Colored(ConsoleTextColor.Red);
        var total = $"{units.GetUnitTotalCount(id)}".Colored(ConsoleTextColor.Yellow);
        return $"NAME => {name.Colored(ConsoleTextColor.Green)}({id}), live count => {units.GetUnitLiveCount(id)}, " +
            $"broken count => {broken}, total count => {total}";
    }

    /// <summary>
    /// The last entry is a single row holding a line break per state, which works because the
    /// screen measures each row's height instead of assuming one line.
    /// </summary>
    private static string[] InvestorRows(IInvestorService investors) =>
    [
        "Investor service=>",
        $"Tries count: {investors.TriesCount}",
        $"Allow Sell Time: {investors.AllowSellTime}",
        $"Effectiveness: {investors.Effectiveness}",
        $"Securities profit mult: {investors.SecuritiesProfitMult}",
        "State => \n" + string.Concat(investors.SellState.Select(state => $"\t\t:{state}\n")),
    ];
}
