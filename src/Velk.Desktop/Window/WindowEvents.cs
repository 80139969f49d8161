/*
 * Drains the system's event queue and turns each event into calls on the game's input feed,
 * display or loop. GameWindow.Run does this before it steps the game, so a frame's steps see the
 * input gathered up to then. Keys and mouse buttons both go through KeyMap to one press-or-release
 * path, and positions through PointAt. In relative mouse mode only movement is fed, and no
 * position.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Velk.Desktop;

/// <summary>Hands what the system reports to the game: keys, text, the mouse, focus and the wish to quit.</summary>
internal sealed unsafe class WindowEvents(SDL_Window* window)
{
    public void Feed()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Feed(next);
    }

    private static void FeedKey(Key key, bool isDown)
    {
        if (key == Key.None)
            return;

        if (isDown)
            InputFeed.Press(key);
        else
            InputFeed.Release(key);
    }

    private static bool IsFullScreenShortcut(SDL_KeyboardEvent press) => KeyMap.Of(press.scancode) switch
    {
        Key.F11 => true,
        Key.Enter => (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0,
        _ => false,
    };

    private void Feed(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_KEY_DOWN when IsFullScreenShortcut(happened.key):
                // A held key repeats its down event, and a repeat flips nothing here, so the mode
                // changes once for each press. GameWindow.FollowWishes later applies the flag to
                // the window.
                Display.FullScreen ^= !happened.key.repeat;
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                FeedKey(KeyMap.Of(happened.key.scancode), happened.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION when SDL_GetWindowRelativeMouseMode(window):
                // The system's y grows downwards and the game's upwards: a move of 3 up arrives as
                // -3 and is fed as 3.
                InputFeed.MoveMouse(new Vector2(happened.motion.xrel, -happened.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                PointAt(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                FeedButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Scroll(happened.wheel.y);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                GameLoop.SetFocused(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_QUIT:
                GameLoop.RequestQuit();
                break;
        }
    }

    private void FeedButton(SDL_MouseButtonEvent click)
    {
        // The cursor may not have moved since it was freed.
        if (!SDL_GetWindowRelativeMouseMode(window))
            PointAt(click.x, click.y);

        FeedKey(KeyMap.Of(click.Button), click.down);
    }

    private void PointAt(float x, float y)
    {
        var pixels = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        // The height counts from the bottom: at density 2 in a window 1080 pixels high, y 100 is
        // pixel 200 from the top, so 880 is fed.
        InputFeed.PointAt(pixels with { Y = Display.Height - pixels.Y });
    }
}
