using System.Globalization;
using Gearyard.Tests.Players;

namespace Gearyard.Bench;

/// <summary>
/// <c>child [--seed N] [--game NAME]</c>: plays every game of the child table with a child's hands
/// and prints, per game, the tries and seconds to the first win and to level 3 (or the machines
/// built, or the best run), what ended each lost try, and whether the row is met.
/// </summary>
internal static class ChildBench
{
    public static int Run(string[] args)
    {
        var seed = 1;
        string? only = null;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--seed" && i + 1 < args.Length && int.TryParse(args[++i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var s))
                seed = s;
            else if (args[i] == "--game" && i + 1 < args.Length)
                only = args[++i];
            else
            {
                Console.Error.WriteLine($"child: unknown option {args[i]} (use --seed N, --game NAME)");
                return 64;
            }
        }
        var players = new Dictionary<string, IChildGame>();
        foreach (var player in ChildPlayers.In(typeof(ChildBench).Assembly))
            players[player.Game] = player;
        var met = 0;
        var rows = 0;
        foreach (var (game, row) in ChildTable.Rows)
        {
            if (only is not null && only != game)
                continue;
            rows++;
            Console.WriteLine($"{game} ({row})");
            if (!players.TryGetValue(game, out var player))
            {
                Console.WriteLine("  no child player yet");
                continue;
            }
            var report = player.Play(seed);
            foreach (var line in report.ToString().Split(Environment.NewLine).Skip(1))
                Console.WriteLine(line);
            var expected = ChildTable.ExpectedMisses.TryGetValue(game, out var measured) ? $" (an expected miss: {measured})" : "";
            Console.WriteLine($"  {(report.Met ? "met" : "missed")}: {report.Figures}{expected}");
            if (report.Met)
                met++;
        }
        Console.WriteLine($"child: {met} of {rows} rows met");
        return 0;
    }
}
