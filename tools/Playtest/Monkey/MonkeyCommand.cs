using System.CommandLine;

namespace Tumblewick.Playtest;

static class MonkeyCommand
{
    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "Runs for each level.", DefaultValueFactory = _ => 2 };
        var level = new Option<int?>("--level") { Description = "Only this template." };
        var command = new Command("monkey", "Plays every level, the shop and the bonus game at random.") { seeds, level, Shares.Option };
        command.SetAction(given =>
        {
            var levels = DataManager.levelToLoad.Where(n => LevelTemplates.Exists(n) && n == (given.GetValue(level) ?? n));
            var runs = levels.SelectMany(n => Enumerable.Range(1, given.GetValue(seeds)).Select(seed => (Level: n, Seed: seed)));
            return Shares.Run(given, [.. runs], run =>
            {
                using var monkey = new Monkey(run.Level, run.Seed);
                return monkey.Play();
            });
        });
        return command;
    }
}
