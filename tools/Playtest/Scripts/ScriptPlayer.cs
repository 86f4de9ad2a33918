/*
 * Plays one case against a running game and reports the first line that fails. Play sends each
 * line through Do, where CaseSetup takes lines until it refuses one; that line launches the game
 * and is then carried out by Hands, Expectations or the game itself. If sound was recorded, Listen
 * then measures it and may fail a case that otherwise passed. Set-up, game and recording last as
 * long as the player, so each case needs a player of its own, disposed afterwards.
 */
namespace Tumblewick.Playtest;

/// <summary>Carries out a case line by line. The game is launched at the first line that is not set-up.</summary>
sealed class ScriptPlayer : IDisposable
{
    readonly CaseSetup setup = new();
    Hands hands = null!;
    Expectations expectations = null!;

    public Action<Playthrough> StepWith { get; init; } = _ => Stage.Current.Step();
    /// <summary>Given the shot's name, and the window's size if the script has resized it.</summary>
    public Action<string, (int Width, int Height)?> TakeShot { get; init; } = (_, _) => { };
    /// <summary>
    /// Null until Launch sets it, and this is what tells set-up from play.
    /// </summary>
    public Playthrough? Game { get; private set; }

    /// <summary>Records every case into this folder, as a WAV file and a picture, and prints its figures.</summary>
    public string? SoundFolder { get; init; }

    /// <summary>Off, a case that listens plays in silence, as the benchmark wants: it times the frames, not the sound.</summary>
    public bool Hears { get; init; } = true;

    (int Width, int Height)? window;
    /// <summary>
    /// Made in Launch, and only for a case that listens while Hears is on, or when there is a
    /// SoundFolder. Null means no sound is measured.
    /// </summary>
    SoundRecording? recording;

    /// <returns>What went wrong, if anything did.</returns>
    public string? Play(PlayCase playCase)
    {
        var failure = Run(playCase);
        // A case that failed is still listened to, so its recording is saved up to the failure.
        // Game can be null beside a recording if building the Playthrough threw, and Listen needs
        // both.
        return recording is null || Game is null ? failure : Listen(playCase, failure);
    }

    string? Run(PlayCase playCase)
    {
        foreach (var line in playCase.Lines)
        {
            try
            {
                Do(line.Words);
            }
            catch (Exception exception)
            {
                // A script's own mistakes, such as "wait abc", need only the message; anything
                // else is reported with its stack trace.
                var reason = exception is PlayFailure or FormatException ? exception.Message : exception.ToString();
                return $"FAILED {playCase.File}:{line.Number}: {playCase.Name}: \"{line.Text}\": {reason}";
            }
        }
        return Game is null ? $"FAILED {playCase.File}: {playCase.Name}: the case plays nothing" : null;
    }

    public void Do(string[] words)
    {
        // Once the game exists, set-up is no longer asked, so a late set-up line falls through to
        // the default case and fails.
        if (Game is null && setup.Take(words))
            return;
        var game = Game ?? Launch();
        expectations.NoteScene();
        switch (words)
        {
            case ["play"]: hands.Play(); break;
            case ["hint"]: hands.TakeHint(); break;
            case ["watch"]: hands.WatchVideo(); break;
            case ["next"]: hands.Next(); break;
            case ["retry"]: hands.Retry(); break;
            case ["click", var button]: hands.Click(button); break;
            case ["tap", var target]: hands.Tap(Targets.PressPoint(target)); break;
            case ["press", var target]: hands.Press(Targets.PressPoint(target)); break;
            // PointAt settles for where the node is on the screen, while the PressPoint of a tap
            // or press throws if the node cannot be pressed.
            case ["move", var to, .. var time]: hands.Move(Targets.PointAt(to), Seconds(time, 0.3f)); break;
            case ["release"]: hands.Release(); break;
            case ["drag", var from, var to, .. var time]:
                hands.Drag(Targets.PressPoint(from), Targets.PointAt(to), Seconds(time, 0.3f));
                break;
            case ["key", var key, .. var time]: hands.Hold(Enum.Parse<Key>(key, ignoreCase: true), Seconds(time, 0)); break;
            case ["wait", var seconds]: game.Pass(float.Parse(seconds)); break;
            case ["until", .. var condition]: expectations.Until(condition); break;
            case ["expect", .. var expectation]: expectations.Expect(expectation); break;
            case ["resize", var width, var height]: Resize(int.Parse(width), int.Parse(height)); break;
            case ["pause"]: Pause(); break;
            // Launches the same Playthrough again, so the hands, expectations and recording carry
            // on.
            case ["relaunch"]: game.Launch(); break;
            case ["shot", var name]: TakeShot(name, window); break;
            default: throw new PlayFailure("this line is not understood, or is set-up that comes too late");
        }
    }

    public void Dispose() => Game?.Dispose();

    /// <summary>
    /// Takes the words left after a pattern: ["0.5"] gives 0.5, and none gives the default.
    /// </summary>
    static float Seconds(string[] words, float otherwise) => words is [var seconds] ? float.Parse(seconds) : otherwise;

    void Resize(int width, int height)
    {
        window = (width, height);
        Stage.Current.Screen.Fit(width, height);
    }

    static void Pause()
    {
        Stage.Current.SetPaused(true);
        Stage.Current.SetPaused(false);
    }

    string? Listen(PlayCase playCase, string? failure)
    {
        var account = new SoundAccount(recording!, Game!);
        var figures = string.Join('\n', account.Lines());
        if (SoundFolder is not null)
        {
            var picture = ContactSheet.Of([(playCase.Title, SoundSheet.Draw([.. recording!.Samples], Width(recording)))], columns: 1);
            // The WAV takes the path of the saved picture with its extension changed, so the two
            // lie side by side.
            recording.Save(Path.ChangeExtension(ContactSheet.Save(picture, SoundFolder, playCase.Title), ".wav"));
            Console.WriteLine($"{playCase.Title}\n{figures}");
        }
        // An earlier failure outranks a fault in the sound, and a case recorded only for the
        // folder never fails by its sound.
        if (failure is null && setup.Listens && account.Fault() is { } fault)
            return $"FAILED {playCase.File}: {playCase.Name}: {fault}\n{figures}";
        return failure;
    }

    /// <summary>
    /// Sixty pixels a second within limits: 20 s gives 1200, while 5 s is widened to 600 and two
    /// minutes cut to 3600.
    /// </summary>
    static int Width(SoundRecording recording) =>
        Math.Clamp(recording.Samples.Count * 60 / AudioClip.SampleRate, 600, 3600);

    Playthrough Launch()
    {
        if ((setup.Listens && Hears) || SoundFolder is not null)
            recording = new();
        Game = new(setup)
        {
            StepWith = recording is null ? StepWith : game =>
            {
                // The step comes first, so that a clip it starts is in the mixer before this
                // frame's samples are taken.
                StepWith(game);
                recording.TakeFrame();
            },
            Mixer = recording?.Mixer,
        };
        (hands, expectations) = (new(Game), new(Game));
        // Comes last, when Game, hands and expectations are set, so that a launch that throws
        // still leaves a game to dispose.
        Game.Launch();
        return Game;
    }
}
