/*
 * Parses a gauge line into a function that reads a count and one that compares it afresh at each
 * call.
 */
using Tumblewick.Vacuum;

namespace Tumblewick.Playtest;

/// <summary>Conditions on the counts of the vacuum sample, such as "dust > 1000".</summary>
static class Gauges
{
    static readonly Dictionary<string, Func<long>> ByName = new()
    {
        ["dust"] = () => Part<DustManager>().NumConsumed,
        ["ghosts"] = Ghosts,
        ["lives"] = () => Part<PlayerController>().livesRemaining,
    };

    public static long Ghosts() => Scene.Roots.Count(root => root.Find<Ghost>() is not null);

    /// <summary>
    /// CompareTo gives -1, 0 or 1, and so does the sign's place in "&lt;=&gt;" less 1: for "dust
    /// &gt; 1000" at 1200 both are 1. Lines of another form give null.
    /// </summary>
    public static (Func<long> Read, Func<bool> Holds)? Parse(string[] words) =>
        words is [var name, "<" or "=" or ">", var limit] && ByName.TryGetValue(name, out var read)
            ? (read, () => read().CompareTo(long.Parse(limit)) == "<=>".IndexOf(words[1]) - 1)
            : null;

    static T Part<T>() where T : class => Scene.Find<T>() ?? throw new PlayFailure("this is not the vacuum sample");
}
