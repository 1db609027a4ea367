/*
 * Token 1 picks which table to request, in lower case only, and an unknown word does nothing. Each
 * case gives the net service two callbacks: one prints what arrived through Print, the other
 * passes the error text to Fail. Output therefore appears when the service calls back, not
 * necessarily before Execute returns.
 */
namespace Kelm.Game.Console;

/// <summary>Fetches one table from the balance server and prints it without applying it.</summary>
public sealed class NetCommand : Command
{
    protected override void Execute(string line, IConsoleService console)
    {
        // Takes either a whole sequence or loose values, and writes each entry as a separate
        // console output.
        void Print<T>(ConsoleTextColor color, params IEnumerable<T> entries)
        {
            foreach (var entry in entries)
                console.AddOutput($"{entry}", color, isDuplicateAtLog: true);
        }

        void Fail(string error) => console.AddOutput(error, ConsoleTextColor.Red, isDuplicateAtLog: true);

        var net = Services.GetService<INetService>();
        switch (SubWord)
        {
            case "ships":
                net.GetBalanceShip(rows => Print(ConsoleTextColor.Fuchsia, rows), Fail);
                break;
            case "mechanic":
                net.GetBalanceMechanic(rows => Print(ConsoleTextColor.Green, rows), Fail);
                break;
            case "secretary":
                // The heading is prepended after the rows are made bold, so it stays plain itself.
                net.GetSecretaryBalance(
                    rows => Print(ConsoleTextColor.Green, rows.Select(row => $"{row}".Bold()).Prepend("Secretaries loaded=>")),
                    Fail);
                break;
            case "strength":
                net.GetTransportStrength(rows => Print(ConsoleTextColor.Green, rows), Fail);
                break;
            case "bank":
                net.GetBank(rows => Print(ConsoleTextColor.Yellow, rows), Fail);
                break;
            case "planettrans":
                net.GetPlanetsTransport(rows => Print(ConsoleTextColor.Aqua, rows), Fail);
                break;
            case "impr":
                // Two entries: the conversion data, then all status points joined into one output
                // of several lines.
                net.GetPersonalImprovements(
                    table => Print(ConsoleTextColor.Orange, $"{table.ConvertData}", string.Join('\n', table.StatusPoints)),
                    Fail);
                break;
            case "manimpr":
                // Wrapped in a list, the table prints as a single entry through its own ToString.
                net.GetManagerImprovements(table => Print(ConsoleTextColor.Yellow, [table]), Fail);
                break;
        }
    }
}
