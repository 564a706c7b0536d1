/*
 * One bit per step, so Scheduler can hold and mask several in one value.
 */
namespace Ostrel.Platform.Scenes;

[Flags]
internal enum Steps
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    Start = 1 << 2,
    Fixed = 1 << 3,
    Frame = 1 << 4,
    Late = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    Focused = 1 << 8,
    Unfocused = 1 << 9,
    Quit = 1 << 10,
}
