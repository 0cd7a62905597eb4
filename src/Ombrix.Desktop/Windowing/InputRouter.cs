/*
 * Sorts window events by type and passes them to the input queue, with mouse and touch points
 * first mapped through the letterbox into game units. Touches go through a finger tracker, which
 * also decides whether mouse motion and buttons count: while it reports fingers down, both are
 * dropped, though the wheel still passes. Keys and the right button share one press-or-release
 * path, while the left button uses the queue's keyless calls.
 */
using SDL;

namespace Cavorin.Desktop;

/// <summary>Turns the window's mouse, touch and key events into the game's input.</summary>
public sealed class InputRouter(InputQueue input)
{
    private readonly Fingers fingers = new(input);

    public void Route(SDL_Event happening, Letterbox picture)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when !fingers.AreDown:
                input.MoveTo(picture.ToScreen(new Vector2(happening.motion.x, happening.motion.y)));
                break;
            // The condition covers both patterns joined by "or", here and in the key case below.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when !fingers.AreDown:
                Click(happening.button, picture);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                fingers.Down((ulong)happening.tfinger.fingerID, Where(happening.tfinger, picture));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                fingers.Move((ulong)happening.tfinger.fingerID, Where(happening.tfinger, picture));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                fingers.Up((ulong)happening.tfinger.fingerID);
                break;
            // Held keys repeat their down event; dropping repeats leaves one press per hold.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happening.key.repeat:
                if (KeyOf(happening.key.key) is { } key) Set(key, happening.key.down);
                break;
        }
    }

    /// <summary>For when their lifting may never be reported.</summary>
    public void ForgetFingers() => fingers.Forget();

    /// <summary>
    /// SDL gives finger positions as fractions of the window, so (0.5, 0.5) in an 800 by 600 window
    /// becomes (400, 300) before mapping.
    /// </summary>
    private static Vector2 Where(SDL_TouchFingerEvent finger, Letterbox picture) =>
        picture.ToScreen(new Vector2(finger.x, finger.y) * picture.Window);

    /// <summary>
    /// Digits and letters map by offset, so SDLK_C, two past SDLK_A, gives Key.A + 2; Key must keep
    /// both runs unbroken and in order. Null means the key is ignored.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        _ => null,
    };

    private void Click(SDL_MouseButtonEvent click, Letterbox picture)
    {
        // Moving first puts the press or release at the click's own point. Buttons other than left
        // and right only move the pointer.
        input.MoveTo(picture.ToScreen(new Vector2(click.x, click.y)));
        if (click.Button == SDLButton.SDL_BUTTON_RIGHT) Set(Key.SecondaryButton, click.down);
        else if (click.Button == SDLButton.SDL_BUTTON_LEFT && click.down) input.Press();
        else if (click.Button == SDLButton.SDL_BUTTON_LEFT) input.Release();
    }

    private void Set(Key key, bool down)
    {
        if (down) input.Press(key);
        else input.Release(key);
    }
}
