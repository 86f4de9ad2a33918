/*
 * Runs the subcommand named in the arguments, then closes the shared renderer before handing back
 * the exit code.
 */
using System.CommandLine;
using Tumblewick.Playtest;

var root = new RootCommand("Plays Tumblewick from scripts, and draws what it is made of.")
{
    RunCommand.Create(),
    SittingCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    GalleryCommand.Create(),
};
var exitCode = root.Parse(args).Invoke();
SharedRenderer.Close();
return exitCode;
