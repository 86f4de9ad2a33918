/*
 * Plays a case through ScriptPlayer with its own Step in place of the usual one, and turns the
 * samples into a CSV row. Measure has to run before Row, which reads the samples, load time and
 * memory that it leaves behind. Each scene load discards the samples so far, so the row describes
 * the last scene.
 */
using System.Diagnostics;
using Tumblewick.Desktop;

namespace Tumblewick.Playtest;

/// <summary>Plays one case, timing every frame of its last scene.</summary>
sealed class Timing(OffscreenRenderer renderer)
{
    public const string Header = "level,load_ms,update_ms,frame_p50_ms,frame_p95_ms,draw_calls,alloc_bytes_per_frame,rss_mb," +
        "triangles_p50,triangles_p95,shadow_triangles_p50,shadow_redraws";

    readonly List<Sample> frames = [];
    double loadTime;
    long residentBytes;
    /// <summary>
    /// The renderer's count runs on across scenes and cases, so Row subtracts this starting value.
    /// </summary>
    int redrawsAtLoad;

    /// <summary>Whether the coming frame is one to draw and time.</summary>
    public Func<bool> Counts { get; init; } = () => true;

    /// <returns>What went wrong, if anything did.</returns>
    public string? Measure(PlayCase playCase, int drawEvery)
    {
        using var player = new ScriptPlayer { Hears = false, StepWith = game => Step(draws: game.Frame % drawEvery == 0 && Counts()) };
        var failure = player.Play(playCase);
        residentBytes = Environment.WorkingSet;
        return failure;
    }

    /// <summary>The load runs to the end of the first drawn frame. The update is a mean, the allocation a median.</summary>
    public string Row() =>
        $"{loadTime:0},{frames.Average(f => f.Update):0.00},{Percentile(f => f.Whole, 50):0.0},{Percentile(f => f.Whole, 95):0.0}," +
        $"{frames.Max(f => f.DrawCalls)},{Percentile(f => f.Allocated, 50):0},{residentBytes >> 20}," +
        $"{Percentile(f => f.Triangles, 50):0},{Percentile(f => f.Triangles, 95):0},{Percentile(f => f.ShadowTriangles, 50):0}," +
        $"{renderer.Counts.ShadowRedraws - redrawsAtLoad}";

    double Percentile(Func<Sample, double> value, int percent)
    {
        // Undrawn frames would pull the percentiles down, so they are left out here, though the
        // mean update in Row includes them.
        var values = frames.Where(frame => frame.IsDrawn).Select(value).Order().ToList();
        // With 200 drawn frames, the 95th percentile is index 190. At least one drawn frame is
        // needed, and a percent below 100 keeps the index in range.
        return values[values.Count * percent / 100];
    }

    void Step(bool draws)
    {
        var (loads, allocated, start) = (Scene.LoadCount, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Stage.Current.Step();
        var update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // A frame that loads a scene is drawn even when it is not wanted, so that the load time
        // takes in the first drawing.
        if (draws || Scene.LoadCount != loads)
            renderer.Draw(540, 960);
        var whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        if (Scene.LoadCount == loads)
        {
            var counts = renderer.Counts;
            // The allocation is read before Add can enlarge the list, so that growth is not
            // charged to a frame.
            frames.Add(new(draws, update, whole, counts.DrawCalls, counts.Triangles, counts.ShadowTriangles,
                GC.GetAllocatedBytesForCurrentThread() - allocated));
            return;
        }
        loadTime = whole;
        redrawsAtLoad = renderer.Counts.ShadowRedraws;
        frames.Clear();
    }

    readonly record struct Sample(
        bool IsDrawn, double Update, double Whole, int DrawCalls, int Triangles, int ShadowTriangles, long Allocated);
}
