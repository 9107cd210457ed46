/*
 * Measures each hero as the fifth member of one fixed lineup. The same seeds are played without a
 * guest for a baseline, then with each hero, and a hero's gain is the average toughness held over
 * that baseline, less one. Gains are tabulated by rarity, and the exit code is 1 if the spread
 * within any rarity is too wide.
 */
using System.CommandLine;
using Spectre.Console;

namespace Hatchguard.Tools;

/// <summary>Measures what each hero does for the same lineup, and fails if one does twice as much as a peer.</summary>
internal static class HeroesVerb
{
    private const double WidestSpread = 2;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", HelpName = "S", DefaultValueFactory = _ => 1 };
        var runs = new CountOption("--runs", "Trials for each hero.", byDefault: 30);
        var level = new CountOption("--level", "The level of all five heroes.", byDefault: 6);
        var star = new CountOption("--star", "The star of all five heroes.", byDefault: 3);
        var command = new Command("heroes", "Measure what each hero adds to the same lineup.") { seed, runs, level, star };
        // Seed 5 with 3 runs plays seeds 5, 6 and 7.
        command.SetAction(given => Run(
            new HeroTrial(given.GetValue(level), given.GetValue(star)),
            [.. Enumerable.Range(given.GetValue(seed), given.GetValue(runs))]));
        return command;
    }

    private static int Run(HeroTrial trial, int[] seeds)
    {
        double HoldOut(int? guest) => seeds.AsParallel().Average(seed => trial.HoldOut(guest, seed));

        var alone = HoldOut(guest: null);
        // ToLookup plays every trial here, so the loops below only read results. An average of 20
        // against 16 alone is a gain of 0.25.
        var rarities = Cast().ToLookup(hero => hero.Rarity, hero => (hero.Name, Gain: HoldOut(hero.Id) / alone - 1));
        AnsiConsole.Write(Report.Tabulate(
            ["Rarity", "Hero", "Tougher enemies held"],
            from rarity in rarities
            from hero in rarity.OrderBy(each => each.Gain)
            select new[] { $"{rarity.Key}", hero.Name, $"{hero.Gain:P1}" }));

        var isBalanced = true;
        foreach (var rarity in rarities)
        {
            var (least, most) = (rarity.Min(hero => hero.Gain), rarity.Max(hero => hero.Gain));
            Console.WriteLine($"Rarity {rarity.Key}: the best does {most / least:0.00} times as much as the worst.");
            // Gains of 0.1 and 0.2 pass; 0.1 and 0.21 fail. A negative least gain also fails, as
            // its double lies below it.
            isBalanced &= most <= least * WidestSpread;
        }
        return isBalanced ? 0 : 1;
    }

    private static List<(int Id, int Rarity, string Name)> Cast()
    {
        // The list is filled before this game is disposed, so the query never runs without it.
        using var game = TestGame.Empty();
        return
        [
            .. from hero in CastCheck.Heroes
               orderby hero.rarity
               select (hero.id, hero.rarity, Localization.Current.Get("hero_name", $"hero_{hero.id}")),
        ];
    }
}
