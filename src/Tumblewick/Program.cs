/*
 * Declares the command line, checks it, and hands the chosen opening, data folder and settings
 * file to Launcher.Play, whose result becomes the exit code.
 */
using System.CommandLine;
using Tumblewick;
using Tumblewick.Desktop;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    HelpName = "DIR",
    Description = "Where progress and crash logs are kept.",
    DefaultValueFactory = _ => new(DesktopDevice.UsualDataFolder(Launcher.Title)),
};
var settingsFile = new Option<FileInfo>("--config")
{
    HelpName = "FILE",
    Description = "A JSON file whose keys replace those of the shipped settings.",
};
var scene = new Option<string>("--scene")
{
    HelpName = string.Join('|', Opening.All.Keys),
    Description = "What to open.",
    DefaultValueFactory = _ => Opening.Usual,
};
// The action looks the name up in Opening.All without a check of its own, so an unknown one has to
// be stopped here. The names come from the same dictionary as the help text.
scene.Validators.Add(given =>
{
    if (given.GetValueOrDefault<string>() is var name && !Opening.All.ContainsKey(name))
        given.AddError($"There is no scene \"{name}\".");
});
var command = new RootCommand("A slapstick puzzle game: tap and drag things to cause comic accidents.")
{
    dataFolder,
    settingsFile,
    scene,
};
// Without --config the file is null, and that is passed on to the settings' loader.
command.SetAction(given => Launcher.Play(
    Opening.All[given.GetRequiredValue(scene)], given.GetRequiredValue(dataFolder).FullName,
    given.GetValue(settingsFile)?.FullName));

var parsed = command.Parse(args);
// Mistakes are answered before Invoke, so that they end with BadInput, and only the first one is
// shown.
if (parsed is { Errors: [var mistake, ..] })
{
    Console.Error.WriteLine($"{mistake.Message} See --help.");
    return Launcher.BadInput;
}
return parsed.Invoke();
