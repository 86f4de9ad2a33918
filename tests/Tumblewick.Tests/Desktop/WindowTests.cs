/*
 * Runs a real window on a virtual display, with xdotool as the hand, and checks the frame pacer on
 * its own without a window. In the window test, window.Run takes over until the Watch coroutine,
 * started on the camera beforehand, closes the window; only then are the counted clicks and the
 * pixels checked.
 */
using System.Diagnostics;
using SDL;
using Tumblewick.Art;
using Tumblewick.Desktop;

namespace Tumblewick.Tests;

public class WindowTests : StageTest
{
    const string Title = "WindowUnderTest";

    [Fact]
    public void TheRealWindowSeesEveryQuickClickAndShowsWhatIsDrawn()
    {
        using var display = new VirtualDisplay();
        // Set through SDL because .NET's own setter does not reach the native environment on Unix,
        // and before the window is made, so that it opens on this display.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, overwrite: 1);
        SDL3.SDL_unsetenv_unsafe("WAYLAND_DISPLAY");
        using var window = new GameWindow(Title, new(8, 8, canvas => canvas.Clear()));
        var camera = AddNode().Tagged(Camera.MainTag).Add(new Camera { Background = Color.Black });
        var lamp = Scene.Add(Model.Build("Lamp", m => m.Box(1, 1, 1, Color.White)));
        // Screen heights count from the bottom: (180, 960) on the 720 by 1280 screen is 90 across
        // and 160 down at half size, and the bar of 100 makes it pixel (190, 160).
        lamp.At(camera.ScreenToWorld(new(180, 960, 10)));
        lamp.Get<MeshRenderer>().Material = new() { IsUnlit = true, Color = new(1, 0, 0) };

        // Made 560 by 640, the window holds the screen at half size between two bars of 100. One click lands on a bar.
        var presses = new List<Vector3>();
        var releases = 0;
        camera.Run(Watch());
        window.Run(Stage);

        // Of the 21 clicks sent, the one on the bar must not reach the game.
        Assert.Equal((20, 20), (presses.Count, releases));
        Assert.All(presses, press => AssertNear(new(180, 960, 0), press, tolerance: 2));
        Assert.Equal(0xFF0000u, display.PixelAt(190, 160));
        Assert.Equal(0x000000u, display.PixelAt(190, 480));
        Assert.Equal(0x2B3148u, display.PixelAt(50, 160));

        IEnumerator<Wait> Watch()
        {
            yield return Wait.Seconds(0.2f);
            using var hand = display.Act($"search --name {Title} windowmove 0 0 windowsize 560 640 sleep 0.5 "
                + "mousemove 50 160 click 1 mousemove 190 160 click --repeat 20 --delay 1 1 key Escape mousemove 700 0");
            // Escape is sent after the clicks, so it marks their end. Counting goes on for another
            // second to catch any press or release that arrives late.
            for (var waited = Stopwatch.StartNew(); !Keyboard.WentDown(Key.Escape) && waited.Elapsed.TotalSeconds < 30;)
                yield return Count();
            for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
                yield return Count();
            window.Close();
        }

        Wait Count()
        {
            if (Pointer.WentDown)
                presses.Add(Pointer.Position);
            releases += Pointer.WentUp ? 1 : 0;
            return Wait.Frame;
        }
    }

    [Theory]
    [InlineData(30, 600)]
    [InlineData(144, 600)]
    [InlineData(2, 20 * FramePacer.MostFramesAtOnce)]
    public void TenSecondsAreSixHundredFramesOnAnyDisplayButAHopelessOne(int drawsPerSecond, int expected)
    {
        var pacer = new FramePacer();
        // The pacer is given the running time, not the time since the last draw; at 30 draws a
        // second each call owes two frames.
        var played = Enumerable.Range(1, 10 * drawsPerSecond)
            .Sum(i => pacer.FramesDue(TimeSpan.FromSeconds((double)i / drawsPerSecond)));
        Assert.InRange(played, expected, expected + 1);
    }
}
