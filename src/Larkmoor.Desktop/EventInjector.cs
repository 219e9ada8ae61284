using SDL;
using static SDL.SDL3;

namespace Larkmoor.Desktop;

/// <summary>
/// Puts pointer events into the window's own event queue, in window coordinates, so that they take the same road as a
/// real mouse: through the frame loop's event handling and the window's conversion to the canvas.
/// </summary>
internal sealed unsafe class EventInjector(GameWindow window)
{
    public void MoveTo(Vec2 canvas)
    {
        Vec2 at = window.ToWindow(canvas);
        var motion = new SDL_Event { motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = at.X, y = at.Y } };
        Push(motion);
    }

    public void Button(Vec2 canvas, bool down)
    {
        Vec2 at = window.ToWindow(canvas);
        var button = new SDL_Event
        {
            button = new SDL_MouseButtonEvent
            {
                type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = down,
                clicks = 1,
                x = at.X,
                y = at.Y,
            },
        };
        Push(button);
    }

    public void Wheel(Vec2 notches)
    {
        var wheel = new SDL_Event { wheel = new SDL_MouseWheelEvent { type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL, x = -notches.X, y = notches.Y } };
        Push(wheel);
    }

    private static void Push(SDL_Event e)
    {
        if (!SDL_PushEvent(&e))
            throw new InvalidOperationException($"The window would not take an event: {SDL_GetError()}");
    }
}
