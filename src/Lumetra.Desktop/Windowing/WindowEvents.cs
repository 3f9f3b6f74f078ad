/*
 * Turns SDL's events into calls on the engine: input goes to InputQueue, while quitting, focus,
 * pausing and repainting go to Runtime. Pump empties the event queue without waiting. Await only
 * sleeps and leaves the events where they are, so a Pump has to follow it. Mouse and finger
 * positions are handed on in pixels from the bottom left.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Lumetra.Desktop;

/// <summary>Passes what happens to the window on to the engine.</summary>
internal static unsafe class WindowEvents
{
    public static void Pump(GameWindow window)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, window);
    }

    /// <summary>Sleeps until something happens, or for at most so long, so that a signal or a timer is not kept waiting.</summary>
    public static void Await(TimeSpan longest)
    {
        // The null leaves the event in the queue for Pump. Rounding up makes 0.4 ms a wait of 1
        // ms, where 0 would return at once; a time that has already run out is not waited for at
        // all.
        if (longest > TimeSpan.Zero)
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(longest.TotalMilliseconds));
    }

    private static void Handle(in SDL_Event next, GameWindow window)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Runtime.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.DescribeScreen();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Runtime.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                Runtime.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                Runtime.SetPaused(false);
                Runtime.RepaintAll();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                // The scene itself may not have changed, and a frame that changes nothing is not
                // presented, so the uncovered part has to be asked for.
                Runtime.RepaintAll();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // With a density of 2, a mouse at (100, 50) is at pixel (200, 100), which in a
                // window 720 pixels high becomes (200, 620).
                InputQueue.MovePointer(FromTopLeft(new Vector2(next.motion.x, next.motion.y) * window.PixelDensity));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The pointer moves before the button changes, so that a press counts where it was
                // made even if no motion came before it.
                InputQueue.MovePointer(FromTopLeft(new Vector2(next.button.x, next.button.y) * window.PixelDensity));
                InputQueue.SetPointerHeld(next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.TurnWheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // Fingers come as fractions of the window: (0.5, 0.25) in 1280 by 720 is pixel
                // (640, 180), and so (640, 540) from the bottom.
                var place = FromTopLeft(new Vector2(next.tfinger.x, next.tfinger.y) * Screen.Size);
                InputQueue.SetFinger((long)next.tfinger.fingerID, place,
                    down: next.Type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION);
                break;
            // Repeats of a held key, and keys for which KeyOf gives null, match no case and are
            // dropped.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !next.key.repeat && KeyOf(next.key.key) is { } key:
                InputQueue.SetKey(key, next.key.down);
                break;
        }
    }

    /// <summary>
    /// Relies on Screen.Size, which DescribeScreen renews when a resize event is handled, so later
    /// events in the queue are turned over by the new height.
    /// </summary>
    private static Vector2 FromTopLeft(Vector2 pixel) => pixel with { Y = Screen.Size.Y - pixel.Y };

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_S => Key.S,
        _ => null,
    };
}
