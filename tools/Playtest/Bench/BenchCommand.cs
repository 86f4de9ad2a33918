using System.CommandLine;

namespace Tumblewick.Playtest;

static class BenchCommand
{
    // These have no win of their own, so their first cases are timed.
    const string Bonus = "bonus";
    const string Finale = "60";

    // The sample is timed only when asked for, and only while it is crowded.
    const string Sample = "vacuum";
    const int Crowd = 5;

    public static Command Create()
    {
        var level = new Option<string>("--level") { Description = "Only this template's number, \"bonus\" or \"vacuum\"." };
        var every = new Option<int>("--every") { Description = "Draws only every Nth frame.", DefaultValueFactory = _ => 1 };
        var command = new Command("bench", "Times each level's winning case at 540 x 960, and prints CSV.") { level, every };
        command.SetAction(given => Run(given.GetValue(level), Math.Max(1, given.GetValue(every))));
        return command;
    }

    static int Run(string? only, int drawEvery)
    {
        var cases = DataManager.levelToLoad.Append(DataManager.Finale).Select(n => (Name: $"{n}", File: LevelScript.FileOf(n)))
            .Append((Name: Bonus, File: $"{LevelScript.Folder}/bonus.play"))
            .Concat(only == Sample ? [(Name: Sample, File: $"{LevelScript.Folder}/vacuum.play")] : [])
            .Where(level => level.Name == (only ?? level.Name) && File.Exists(level.File))
            .Select(level =>
                (level.Name, level.Name is Bonus or Finale or Sample
                    ? PlayCase.Read(level.File).First()
                    : new LevelScript(level.File).Winning))
            .ToList();
        if (cases.Count == 0)
        {
            Console.Error.WriteLine($"No such script in {LevelScript.Folder}. Run this from the top of the repository.");
            return 1;
        }

        // As in the game, where the loading screen comes first, shaders and shared code are ready before a level is timed.
        var renderer = SharedRenderer.Instance;
        new Timing(renderer).Measure(LevelScript.Of(1).Winning, drawEvery: 30);

        Console.WriteLine(Timing.Header);
        var failures = 0;
        foreach (var (name, playCase) in cases)
        {
            var timing = new Timing(renderer) { Counts = () => name != Sample || Gauges.Ghosts() >= Crowd };
            var failure = timing.Measure(playCase, drawEvery);
            failures += failure is null ? 0 : 1;
            Console.WriteLine(failure ?? $"{name},{timing.Row()}");
        }
        return failures == 0 ? 0 : 1;
    }
}
