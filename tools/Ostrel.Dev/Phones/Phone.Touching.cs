/*
 * Acts on the app as a finger, a mouse wheel or a keyboard would. The steps send lambdas through
 * Do, and Finger carries out the gesture in the app's process. Steps that name their target mostly
 * look it up there in the same call, by Finger.Reach or Sight.Await, while steps that take a point
 * use it as given.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

// All of it goes through the pointer and hit testing. Points are screen pixels: 1080 x 1920, origin at the bottom left.
public sealed partial class Phone
{
    [Command("Waits for something, scrolls it into view and taps it. Fails if it stays covered or dead.")]
    public Task Tap(string what) => Do(() => Finger.Tap(Finger.Reach(what)));

    /// <summary>
    /// Takes a point that is known already, such as one from Find or FindObject, so no Finger.Reach
    /// comes before the tap.
    /// </summary>
    public Task Tap(Vector2 point) => Do(() => Finger.Tap(point));

    [Command("Taps a point, whatever is there.")]
    public Task TapAt(float x, float y) => Tap(new Vector2(x, y));

    [Command("Presses something and lets go after a while.")]
    public Task Hold(string what, float seconds = 1) => Do(() => Finger.Hold(Finger.Reach(what), seconds));

    [Command("Scrolls something into view.")]
    public Task ScrollTo(string what) => Do(() => Finger.ScrollTo(Sight.Await(what)));

    public Task Drag(Vector2 from, Vector2 to, float seconds = 0.3f) => Do(() => Finger.Drag(from, to, seconds));

    [Command("Drags from one point to another.")]
    public Task Drag(float x, float y, float toX, float toY, float seconds = 0.3f) => Drag(new(x, y), new(toX, toY), seconds);

    [Command("Drags from the middle of something by an offset.")]
    public async Task Swipe(string what, float right, float up = 0)
    {
        // This takes two calls: Find waits and gives the centre, then the drag starts there. From
        // a centre of (540, 960), right = -300 ends at (240, 960).
        var from = await Find(what);
        await Drag(from, from + new Vector2(right, up));
    }

    [Command("Turns the mouse wheel over a point; positive is away from you.")]
    public Task Wheel(float notches, float x = Viewport.Width / 2, float y = Viewport.Height / 2) =>
        Do(() => Finger.Wheel(new Vector2(x, y), notches));

    [Command("Types into the input that has the focus.")]
    public Task Type(string text) => Do(() => Finger.Type(text));

    [Command("Taps an input, named or found by its placeholder, and replaces its text.")]
    public Task Fill(string what, string text) => Do(() => Finger.Fill(what, text));

    [Command("Presses a key, such as Enter or Backspace.")]
    public Task Press(Key key) => Do(() => Finger.Press(key));
}
