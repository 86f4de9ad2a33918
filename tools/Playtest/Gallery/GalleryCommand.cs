/*
 * Defines the gallery command, which finds the sheets by reflection and saves each chosen page as
 * a picture. The action checks --size first and stores it in WindowSize, which sheets read while
 * listing or drawing their pages, so it has to be set before Draw runs. Draw then shares one
 * Studio among the pages and turns logged errors into the exit code.
 */
using System.CommandLine;

namespace Tumblewick.Playtest;

static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the sheets go." };
        var only = new Option<string>("--only") { Description = "Only the sheets whose name contains this." };
        var size = new Option<string>("--size")
        {
            Description = "WxH: the screens and panels as a window of that size shows them, in place of their usual shapes.",
        };
        var command =
            new Command("gallery", "Draws sheets of the cast, clips, props, sets, effects, sounds and panels.") { folder, only, size };
        command.SetAction(given =>
        {
            if (given.GetValue(size) is { } text)
            {
                // Needs exactly two whole numbers around a small x, each at least 90: 1280x720
                // passes, while 1280x720x2, 1280X720 and 80x720 end with code 1 before anything is
                // drawn.
                if (text.Split('x') is not [var width, var height]
                    || !int.TryParse(width, out var w) || !int.TryParse(height, out var h) || w < 90 || h < 90)
                {
                    Console.Error.WriteLine($"--size takes a width and a height such as 1280x720, not \"{text}\".");
                    return 1;
                }
                WindowSize = (w, h);
            }
            return Draw(given.GetRequiredValue(folder), given.GetValue(only) ?? "");
        });
        return command;
    }

    /// <summary>The window that the screens and panels are drawn in, when one is asked for.</summary>
    public static (int Width, int Height)? WindowSize { get; private set; }

    static int Draw(string folder, string only)
    {
        var log = new RecordingLog();
        Log.Sink = log;
        using var studio = new Studio();
        // Each sheet class needs a constructor without parameters. ToList settles the names before
        // the first drawing, and an empty filter matches each name.
        var pages = typeof(GalleryCommand).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IGallerySheet)) && !type.IsAbstract)
            .SelectMany(type => ((IGallerySheet)Activator.CreateInstance(type)!).Pages())
            .Where(page => page.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        foreach (var page in pages)
        {
            using var picture = page.Draw(studio);
            Console.WriteLine(ContactSheet.Save(picture, folder, page.Name));
        }

        // Goes through the log, so that an unmatched filter also gives exit code 1.
        if (pages.Count == 0)
            Log.Error($"No sheet has \"{only}\" in its name.");
        // An error logged while drawing does not stop later pages. Repeats are printed once.
        foreach (var error in log.Errors.Distinct())
            Console.Error.WriteLine(error);
        return log.Errors.IsEmpty ? 0 : 1;
    }
}
