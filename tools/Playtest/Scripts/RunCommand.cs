/*
 * Builds the command that plays script files case by case. Create declares the options, and its
 * action reads the files into cases, filters them by name and hands them to Shares.Run with one
 * function that plays a single case. That function is Play, PlayTimed or a film crew's Film,
 * chosen from the options. Play and PlayTimed each make a new ScriptPlayer per case, so no game
 * carries over to the next, and return its failure text, or null.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tumblewick.Playtest;

static class RunCommand
{
    public static Command Create()
    {
        var files = new Argument<FileInfo[]>("FILE.play") { Arity = ArgumentArity.OneOrMore }.AcceptExistingOnly();
        var only = new Option<string>("--case") { Description = "Only the cases whose name contains this." };
        var film = new Option<string>("--film") { Description = "Draws twelve frames of each case into this folder." };
        var from = new Option<float?>("--from") { Description = "The film begins this many seconds into play." };
        var to = new Option<float?>("--to") { Description = "The film ends this many seconds into play." };
        var speed = new Option<bool>("--speed") { Description = "Prints how many times faster than real time each case played." };
        var sound = new Option<string>("--sound") { Description = "Records each case into this folder, and prints its figures." };
        var command = new Command("run", "Plays scripts.") { files, only, film, from, to, speed, sound, Shares.Option };
        command.SetAction(given =>
        {
            var cases = given.GetRequiredValue(files)
                .SelectMany(file => PlayCase.Read(Path.GetRelativePath(".", file.FullName)))
                .Where(playCase => playCase.Name.Contains(given.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
                .ToList();
            // The modes exclude each other, and the first that applies wins: sound before film,
            // film before speed. With a sound folder given, the other two options are not looked
            // at here.
            if (given.GetValue(sound) is { } recordings)
                return Shares.Run(given, cases, playCase => Play(playCase, recordings));
            if (given.GetValue(film) is not { } folder)
                return Shares.Run(given, cases, given.GetValue(speed) ? PlayTimed : playCase => Play(playCase));
            var crew = new FilmCrew(folder, given.GetValue(from), given.GetValue(to));
            return Shares.Run(given, cases, crew.Film);
        });
        return command;
    }

    static string? Play(PlayCase playCase, string? soundFolder = null)
    {
        using var player = new ScriptPlayer { StepWith = Step, SoundFolder = soundFolder };
        return player.Play(playCase);
    }

    // Game time over the wall clock's, for the whole case: its launch and set-up as well as its play.
    static string? PlayTimed(PlayCase playCase)
    {
        var frames = 0;
        using var player = new ScriptPlayer { StepWith = game => { Step(game); frames++; } };
        var clock = Stopwatch.StartNew();
        var failure = player.Play(playCase);
        // The frame count, not the clock, gives the game time: ten seconds' worth of frames played
        // in two seconds of wall time prints 5x.
        var played = frames / (double)Clock.FramesPerSecond;
        Console.WriteLine($"speed {played / clock.Elapsed.TotalSeconds:0}x, {played:0.0} s in {clock.Elapsed.TotalSeconds:0.00} s: {playCase.Title}");
        return failure;
    }

    // A scene with shaders of its own is drawn now and then even when nobody looks, so that a fault in them fails the case.
    static void Step(Playthrough game)
    {
        Stage.Current.Step();
        // Draws only on frame numbers that divide by 30, such as 30 and 60, and only while the
        // stage has a graphics card.
        if (Stage.Current.GraphicsCard is not null && game.Frame % 30 == 0)
            SharedRenderer.Instance.Draw(270, 480);
    }
}
