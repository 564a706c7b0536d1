/*
 * Turns mouse events into touches on the phone, clicks, hovers and scrolling in the panel, and
 * turns of the visitor's head. Handle scales each position to window pixels, and the layout then
 * maps it to the phone or the panel. A touch that begins on the phone stays with the phone until
 * the left button is released, wherever the mouse goes meanwhile; isTouching carries this from one
 * event to the next.
 */
using Ostrel.Platform.Devices;
using Ostrel.Platform.Ui;
using SDL;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>
/// The left button is a finger on the phone or a click in the panel; the right button turns the visitor's head.
/// </summary>
internal sealed class MouseInput(SidePanel panel)
{
    private const float DegreesPerPoint = 0.2f;

    private bool isTouching;

    public void Handle(in SDL_Event happening, WindowLayout layout, float density)
    {
        // Events come in mouse units but the layout is in pixels: at a density of 2, (100, 50)
        // becomes (200, 100).
        SKPoint Pixel(float x, float y) => new(x * density, y * density);

        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Move(Pixel(happening.motion.x, happening.motion.y), layout);
                if ((happening.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_RMASK) != 0)
                {
                    // The vertical motion is negated because it grows downwards in the window.
                    // Moving 50 units right passes 10 degrees.
                    Visitor.Look(happening.motion.xrel * DegreesPerPoint, -happening.motion.yrel * DegreesPerPoint);
                }

                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Pixel(happening.button.x, happening.button.y), layout);
                break;
            // Without isTouching, a click that began in the panel would send the phone a release
            // with no press before it.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT && isTouching:
                isTouching = false;
                Pointer.Release(layout.ToPhone(Pixel(happening.button.x, happening.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Wheel(Pixel(happening.wheel.mouse_x, happening.wheel.mouse_y),
                    new Vector2(happening.wheel.x, happening.wheel.y), layout);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                panel.Hover(null);
                break;
        }
    }

    private void Move(SKPoint pixel, WindowLayout layout)
    {
        // During a touch the panel is told that no mouse is over it, so dragging across it
        // highlights nothing.
        panel.Hover(isTouching ? null : layout.ToPanel(pixel));
        if (isTouching || IsIn(layout.Phone, pixel))
        {
            Pointer.Move(layout.ToPhone(pixel));
        }
    }

    private void Press(SKPoint pixel, WindowLayout layout)
    {
        if (IsIn(layout.Panel, pixel))
        {
            panel.Click(layout.ToPanel(pixel));
        }
        else if (IsIn(layout.Phone, pixel))
        {
            panel.Field.Cancel();
            isTouching = true;
            Pointer.Press(layout.ToPhone(pixel));
        }
    }

    private void Wheel(SKPoint pixel, Vector2 notches, WindowLayout layout)
    {
        if (IsIn(layout.Panel, pixel))
        {
            panel.Wheel(layout.ToPanel(pixel), notches.Y);
        }
        else if (IsIn(layout.Phone, pixel))
        {
            Pointer.Wheel(layout.ToPhone(pixel), notches);
        }
    }

    /// <summary>
    /// Contains leaves out the right and bottom edges, so a panel of zero width holds no pixel.
    /// </summary>
    private static bool IsIn(SKRect area, SKPoint pixel) => area.Contains(pixel);
}
