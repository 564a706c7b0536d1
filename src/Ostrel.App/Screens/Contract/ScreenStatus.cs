/*
 * Names the states of a screen and two delegate shapes that take one and answer with a
 * ScreenError.
 */
namespace Ostrel.App.Screens;

public enum ScreenStatus
{
    Start,
    Ready,
    NeedNew,
    OnScreenActive,
    OnScreenDisabled,
    BackgroundActive,
    UnActive,
    Fade,
    Disabled,
    Loading,
    Error,
}

public delegate ScreenError OnStatusChange(ScreenStatus status);

public delegate ScreenError OnStatusEnd(ScreenStatus status);
