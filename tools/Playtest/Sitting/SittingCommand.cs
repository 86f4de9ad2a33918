/*
 * Runs one seeded playthrough as a one-item check list, so Shares prints any failure and sets the
 * exit code.
 */
using System.CommandLine;

namespace Tumblewick.Playtest;

static class SittingCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("sitting", "Plays the whole game in one go, from a first launch to past level 60.") { seed };
        // One item gives 1 / 24 = 0 workers, so the game plays in this process.
        command.SetAction(given => Shares.Run(given, [given.GetValue(seed)], number =>
        {
            using var sitting = new Sitting(number);
            return sitting.Play();
        }));
        return command;
    }
}
