/*
 * Lists one run for each chosen game and seed and hands the list to Shares, with a callback that
 * plays a run through a Monkey of its own and returns null or the text of the failure.
 */
using System.CommandLine;

namespace Tumblewick.Playtest;

static class MonkeyCommand
{
    const string Bonus = "bonus";

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "Runs for each level.", DefaultValueFactory = _ => 2 };
        var level = new Option<string>("--level") { Description = "Only this template's number, or \"bonus\"." };
        var command =
            new Command("monkey", "Plays every level, the shop and the bonus game at random.") { seeds, level, Shares.Option };
        command.SetAction(given =>
        {
            // Without --level a game's name is compared with itself, so all stay. The run named
            // "bonus" borrows the first level in the play order, and its name is what later
            // switches the Monkey to the bonus game.
            var runs = DataManager.levelToLoad.Append(DataManager.Finale).Where(LevelTemplates.Exists)
                .Select(n => (Name: $"{n}", Level: n))
                .Append((Name: Bonus, Level: DataManager.levelToLoad[0]))
                .Where(game => game.Name == (given.GetValue(level) ?? game.Name))
                .SelectMany(game => Enumerable.Range(1, given.GetValue(seeds))
                    .Select(seed => (game.Name, game.Level, Seed: seed)));
            return Shares.Run(given, [.. runs], run =>
            {
                using var monkey = new Monkey(run.Level, run.Seed, inBonusGame: run.Name == Bonus);
                return monkey.Play();
            });
        });
        return command;
    }
}
