using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tumblewick.Desktop;

/// <summary>The resizable portrait window in which a stage is played.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    // Of the monitor's usable height, which leaves room for the title bar.
    const float HeightShare = 0.9f;
    const int IconPixels = 128;

    readonly GlWindow window;
    readonly Renderer renderer;
    volatile bool isOpen = true;
    bool isMinimised;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, Texture? icon = null)
    {
        window = GlWindow.OpenOnDisplay(title);
        FitMonitor();
        if (icon is not null)
            SetIcon(icon);
        SDL_GL_SetSwapInterval(1);
        renderer = new(window.Gl);
    }

    /// <summary>Called with true when the window is minimised, and with false when it comes back.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>For a stage whose scene runs shaders of its own.</summary>
    /// <exception cref="DisplayException">The driver does not offer OpenGL 4.3.</exception>
    public GraphicsCard OpenCard() => renderer.OpenCard();

    /// <summary>Shows the window and plays the stage in it until it is closed.</summary>
    public void Run(Stage stage)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        SDL_ShowWindow(window.Handle);
        var input = new WindowInput(window.Handle, stage.Input);
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        while (isOpen)
        {
            if (isMinimised)
                SDL_WaitEventTimeout(null, 250);
            TakeEvents(stage, input);

            var frames = pacer.FramesDue(clock.Elapsed);
            if (isMinimised)
                continue;
            if (frames == 0)
            {
                SDL_DelayNS((ulong)pacer.UntilNext.TotalNanoseconds);
                continue;
            }

            int width, height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            (width, height) = (Math.Max(1, width), Math.Max(1, height));
            stage.Screen.Fit(width, height);
            for (var i = 0; i < frames; i++)
                stage.Step();
            Present(width, height);
        }
    }

    /// <summary>Ends <see cref="Run"/> after the frame in hand.</summary>
    public void Close() => isOpen = false;

    public void Dispose() => window.Dispose();

    // Ctrl+C and a system shutdown quit as closing does, so that progress is saved. Asked twice, the process just ends.
    void CloseInstead(PosixSignalContext signal)
    {
        signal.Cancel = isOpen;
        Close();
    }

    void TakeEvents(Stage stage, WindowInput input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                Close();
            else
                input.Take(next);
        }

        if (isMinimised == ((SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0))
            return;
        isMinimised = !isMinimised;
        stage.SetPaused(isMinimised);
        PauseChanged?.Invoke(isMinimised);
    }

    void Present(int width, int height)
    {
        var gl = window.Gl;
        var area = PixelArea.OfScreenIn(width, height);
        var screen = renderer.Draw(area.Width, area.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, screen.Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        if (area.Width < width)
        {
            gl.ClearColor(Renderer.BarColor.R, Renderer.BarColor.G, Renderer.BarColor.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        // A window's first row is its lowest, so the copy turns the picture over.
        gl.BlitFramebuffer(
            0, 0, area.Width, height, area.Left, height, area.Right, 0,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        SDL_GL_SwapWindow(window.Handle);
    }

    void FitMonitor()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            room = new() { w = 1280, h = 720 };

        // Whole steps of 9 by 16, so that it opens without side bars.
        var tallest = Screen.MinimumHeight * MathF.Max(1, SDL_GetDisplayContentScale(display));
        var steps = (int)MathF.Min(MathF.Min(room.h * HeightShare, tallest) / 16, room.w / 9f);
        SDL_SetWindowMinimumSize(window.Handle, 180, 320);
        SDL_SetWindowSize(window.Handle, steps * 9, steps * 16);
        SDL_SetWindowPosition(window.Handle, room.x + (room.w - steps * 9) / 2, room.y + (room.h - steps * 16) / 2);
    }

    void SetIcon(Texture icon)
    {
        using var painted = icon.Paint(IconPixels / icon.Width);
        var plain = painted.Pixels;
        fixed (void* pixels = plain)
        {
            const SDL_PixelFormat format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
            var surface = SDL_CreateSurfaceFrom(painted.Width, painted.Height, format, (nint)pixels, painted.RowBytes);
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
