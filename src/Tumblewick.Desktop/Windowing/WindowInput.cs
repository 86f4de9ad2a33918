using SDL;
using static SDL.SDL3;

namespace Tumblewick.Desktop;

/// <summary>Passes the window's events on to the game. SDL reports the first finger on a touch screen as the mouse.</summary>
sealed unsafe class WindowInput(SDL_Window* window, InputQueue queue)
{
    public void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                queue.Move(OnScreen(ToGame(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // A press on a side bar is no press.
                if (ToGame(happened.button.x, happened.button.y) is { X: >= 0 and <= Screen.Width } point)
                    queue.Press(OnScreen(point));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Release(OnScreen(ToGame(happened.button.x, happened.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key.scancode) is { } key && !happened.key.repeat:
                queue.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key.scancode) is { } key:
                queue.Release(key);
                break;
        }
    }

    static Vector2 OnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, new(Screen.Width, Screen.Height));

    // By place on the keyboard, so that W, A, S and D form a cross in every layout.
    static Key? KeyOf(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE or SDL_Scancode.SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        _ => null,
    };

    // Events come in the window's own units, which on a dense display are larger than its pixels.
    Vector2 ToGame(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        var area = PixelArea.OfScreenIn(Math.Max(1, width), height);
        return new Vector2(x - area.Left, height - y) * Screen.Width / area.Width;
    }
}
