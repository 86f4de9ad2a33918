using System.CommandLine;

namespace Tumblewick.Playtest;

static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the sheets go." };
        var only = new Option<string>("--only") { Description = "Only the sheets whose name contains this." };
        var command =
            new Command("gallery", "Draws sheets of the cast, clips, props, sets, effects, sounds and panels.") { folder, only };
        command.SetAction(given => Draw(given.GetRequiredValue(folder), given.GetValue(only) ?? ""));
        return command;
    }

    static int Draw(string folder, string only)
    {
        var log = new RecordingLog();
        Log.Sink = log;
        using var studio = new Studio();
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

        if (pages.Count == 0)
            Log.Error($"No sheet has \"{only}\" in its name.");
        foreach (var error in log.Errors.Distinct())
            Console.Error.WriteLine(error);
        return log.Errors.IsEmpty ? 0 : 1;
    }
}
