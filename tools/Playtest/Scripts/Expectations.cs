/*
 * Checks the game against a script line and throws PlayFailure when the line does not hold. Expect
 * mostly judges the present moment, though it plays on for an outcome or an "undecided" span;
 * Until steps the game until the line holds or time runs out. Both share Gauges and, for nodes,
 * Condition, which gives a target name and a test. NoteScene has to run while nodes still exist,
 * since Expect finds destroyed ones through its record.
 */
using QuillfenCorp.Trellkit;

namespace Tumblewick.Playtest;

/// <summary>The "expect" and "until" lines.</summary>
sealed class Expectations(Playthrough game)
{
    const float TimeTolerance = 0.15f;

    // A node that has been destroyed can still be expected to be hidden; a name that never was is a mistake.
    readonly HashSet<Node> seen = [];

    public void NoteScene() => seen.UnionWith(Scene.AllNodes());

    public void Until(string[] words)
    {
        if (Gauges.Parse(words) is { } gauge)
        {
            game.WaitFor(gauge.Holds, 70, string.Join(' ', words));
            return;
        }

        // Looking a name up is too slow to do on every frame, and a node that does not exist yet is rare.
        var (target, holds) = Condition(words);
        // The two waits have 70 s each, so one line may take 140 s of play. The node is looked up
        // once, and the second wait tests that very node even if another of the same name appears.
        game.WaitFor(() => Targets.Find(target, Scene.AllNodes()) is not null, 70, $"\"{target}\" to exist");
        var node = Targets.Get(target);
        game.WaitFor(() => holds(node), 70, string.Join(' ', words));
    }

    public void Expect(string[] words)
    {
        switch (words)
        {
            case ["win" or "lose"]:
                ExpectOutcome(Enum.Parse<Outcome>(words[0], ignoreCase: true), null);
                break;
            case ["win" or "lose", "after", var seconds]:
                ExpectOutcome(Enum.Parse<Outcome>(words[0], ignoreCase: true), float.Parse(seconds));
                break;
            case ["undecided", var seconds]:
                game.Pass(float.Parse(seconds));
                // The message is built only on failure, when an outcome has been noted;
                // OutcomeDelay would throw on an empty list of outcome frames.
                Require(game.Outcome == Outcome.Undecided,
                    () => $"the outcome was {game.Outcome}, after {OutcomeDelay():0.00} s");
                break;
            case ["pref", var key, .. var value]:
                RequireText(value, $"{Stage.Current.Preferences[key]}");
                break;
            case ["text", var target, .. var text]:
                RequireText(text, Targets.Get(target).FindAll<Label>().FirstOrDefault()?.Text ?? "");
                break;
            case ["event", .. var name]:
                Require(Sent(name, status: null) > 0, () => $"the events were: {string.Join(", ", game.Events.Select(Told))}");
                break;
            case ["no", "event", .. var name]:
                Require(Sent(name, status: null) == 0, () => "it was sent");
                break;
            case [var status, "event", .. var name] when IsStatus(status):
                Require(Sent(name, status) > 0, () => $"the events were: {string.Join(", ", game.Events.Select(Told))}");
                break;
            case ["no", var status, "event", .. var name] when IsStatus(status):
                Require(Sent(name, status) == 0, () => "it was sent");
                break;
            case [var count, var status, "events", .. var name] when int.TryParse(count, out var expected) && IsStatus(status):
                Require(Sent(name, status) == expected, () => $"there were {Sent(name, status)}");
                break;
            case ["links", .. var links]:
                RequireText(links, string.Join(' ', game.OpenedLinks));
                break;
            case ["carried", var target]:
                var thing = Targets.Get(target);
                Require(thing.IsActiveInScene && thing.FindAbove<BodyParts>() is not null, () => $"it is {thing.Path}");
                break;
            // Has to come before the node conditions: "dust > 1000" has the same shape as "Lamp.x
            // > 2", but Measure takes no plain name, so the line would be refused.
            case var _ when Gauges.Parse(words) is { } gauge:
                Require(gauge.Holds(), () => $"it is {gauge.Read()}");
                break;
            default:
                ExpectOfNode(words);
                break;
        }
    }

    /// <summary>How many events of that name have been sent, with that progression status if one is given.</summary>
    int Sent(string[] name, string? status) => game.Events.Count(entry => entry.Name == string.Join(' ', name)
        && (status is null || string.Equals(StatusOf(entry), status, StringComparison.OrdinalIgnoreCase)));

    static bool IsStatus(string word) =>
        Enum.GetNames<ProgressionStatus>().Contains(word, StringComparer.OrdinalIgnoreCase);

    static string? StatusOf(JournalEntry entry) =>
        entry.Parameters.FirstOrDefault(parameter => parameter.Name == "status").Value as string;

    static string Told(JournalEntry entry) => StatusOf(entry) is { } status ? $"{entry.Name} ({status})" : entry.Name;

    /// <summary>
    /// A "not" is peeled off and the rest is read again, so "not Lamp.x &gt; 2" holds at 2 or
    /// below. For "&lt;" the difference changes sign: 1.5 against a limit of 2 gives -0.5 * -1 =
    /// 0.5, which is above 0. A value equal to the limit meets neither sign.
    /// </summary>
    static (string Target, Func<Node, bool> Holds) Condition(string[] words) => words switch
    {
        ["not", .. var rest] when Condition(rest) is var (target, holds) => (target, node => !holds(node)),
        ["shown", var target] => (target, node => node.IsActiveInScene),
        ["hidden", var target] => (target, node => !node.IsActiveInScene),
        ["outlined", var target] => (target, node => node.IsOutlined),
        ["seen", var target] => (target, Sight.IsSeen),
        [var place, ">" or "<", var limit] when Measure(place) is var (target, read) =>
            (target, node => (read(node) - float.Parse(limit)) * (words[1] == ">" ? 1 : -1) > 0),
        _ => throw new PlayFailure("this line is not understood"),
    };

    /// <summary>
    /// "T.x" is where it is along the world's x; "T.facing.x" is how far its front points that way, from -1 to 1; and
    /// "T.upright" is how far its top points up the picture, from -1 to 1 (a face on the floor reads the right way up only
    /// when that is well above 0).
    /// </summary>
    static (string Target, Func<Node, float> Read)? Measure(string place)
    {
        const string facing = ".facing", upright = ".upright";
        if (place.EndsWith(upright, StringComparison.Ordinal))
            return (place[..^upright.Length], Upright);
        // Only the last dot and letter are cut off, so "Lamp.facing.z" leaves "Lamp.facing" and
        // axis 2, and the suffix then comes off too. Null sends Condition on to its refusal.
        if (place is not [.. var named, '.', >= 'x' and <= 'z' and var letter])
            return null;
        var axis = letter - 'x';
        return named.EndsWith(facing, StringComparison.Ordinal)
            ? (named[..^facing.Length], node => node.Forward[axis])
            : (named, node => node.Position[axis]);
    }

    /// <summary>Its top as the picture shows it, across the line of sight, against the picture's up.</summary>
    static float Upright(Node node)
    {
        var camera = Camera.Main.Node;
        // Taking away the part along the line of sight leaves what the picture shows. A top tilted
        // 60 degrees towards a level camera keeps a length of 0.5 and still reads 1 once
        // normalized; under 0.01 too little is left to give a direction, so it reads 0.
        var across = node.Up - camera.Forward * Vector3.Dot(node.Up, camera.Forward);
        return across.Length() < 0.01f ? 0 : Vector3.Dot(across.Normalized(), camera.Up);
    }

    static void Require(bool condition, Func<string> whatHappened)
    {
        if (!condition)
            throw new PlayFailure(whatHappened());
    }

    /// <summary>
    /// The line was split into words, so they are joined again with single spaces; no words at all
    /// demand an empty text.
    /// </summary>
    static void RequireText(string[] words, string actual) =>
        Require(actual == string.Join(' ', words), () => $"it is \"{actual}\"");

    void ExpectOfNode(string[] words)
    {
        var (target, holds) = Condition(words);
        var node = Targets.Find(target, Scene.AllNodes().Union(seen)) ?? throw new PlayFailure($"there is no \"{target}\"");
        Require(holds(node), () => words[0] == "seen"
            ? Sight.WhyUnseen(node)
            : $"{node.Path} is {(node.IsActiveInScene ? "shown" : "hidden")} at {node.Position:0.00}, facing {node.Forward:0.00}"
                + (Measure(words[0]) is var (_, read) ? $", and {words[0]} is {read(node):0.00}" : ""));
    }

    void ExpectOutcome(Outcome expected, float? after)
    {
        // This wait comes first because OutcomeDelay needs an outcome frame to read. The wait for
        // the panel comes last, so the script's next line finds it shown.
        game.WaitFor(() => game.Outcome != Outcome.Undecided, 90, "an outcome");
        var delay = OutcomeDelay();
        Require(game.Outcome == expected, () => $"the outcome was {game.Outcome}, after {delay:0.00} s");
        Require(after is null || MathF.Abs(delay - after.Value) <= TimeTolerance, () => $"it came after {delay:0.00} s");
        game.WaitFor(() => game.HasPanelShown, 30, "the panel");
    }

    /// <summary>
    /// Counts from the later of the last press and the last start of play, with 0 for an empty
    /// list. With play at frame 100, a press at 160 and the outcome at 280, the delay is 120
    /// frames. A press after the outcome counts too, so the time has to be checked before one.
    /// </summary>
    float OutcomeDelay() =>
        (game.OutcomeFrames[^1] - Math.Max(game.PressFrames.LastOrDefault(), game.PlayFrames.LastOrDefault())) * Clock.FrameTime;
}
